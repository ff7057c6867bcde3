using System.Text;

namespace Encryption;

/// <summary>AES with the key, the vector and the cipher text all as Base64.</summary>
public static class Rijndael128Encryptor
{
    public static string AES_encrypt(string Input, string AES_Key, string AES_IV) =>
        Convert.ToBase64String(AesCbc.Encrypt(Encoding.UTF8.GetBytes(Input), Convert.FromBase64String(AES_Key),
            Convert.FromBase64String(AES_IV)));

    public static string AES_decrypt(string Input, string AES_Key, string AES_IV) =>
        Encoding.UTF8.GetString(AesCbc.Decrypt(Convert.FromBase64String(Input), Convert.FromBase64String(AES_Key),
            Convert.FromBase64String(AES_IV)));
}
