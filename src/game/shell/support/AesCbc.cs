/*
 * Encrypts and decrypts whole arrays in one call, with a new Aes object each time, so calls share
 * no state. The key must be 16, 24 or 32 bytes, which picks the AES strength, and the vector 16.
 */
using System.Security.Cryptography;

namespace Encryption;

/// <summary>AES-CBC, padded by PKCS7.</summary>
internal static class AesCbc
{
    public static byte[] Encrypt(byte[] plain, byte[] key, byte[] iv)
    {
        using var aes = Aes.Create();
        aes.Key = key;
        return aes.EncryptCbc(plain, iv);
    }

    public static byte[] Decrypt(byte[] cipher, byte[] key, byte[] iv)
    {
        using var aes = Aes.Create();
        aes.Key = key;
        return aes.DecryptCbc(cipher, iv);
    }
}
