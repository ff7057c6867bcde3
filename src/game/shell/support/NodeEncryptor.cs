/*
 * Wraps AesCbc for callers who hold text: the string methods turn key, vector and cipher text into
 * bytes and pass them to the byte methods, which check them with Require before any AES work. Key
 * and vector are the UTF-8 bytes of their texts, not decoded hex or Base64, so a key text must
 * come to 16, 24 or 32 bytes and a vector text to 16.
 */
using System.Text;

namespace Encryption;

/// <summary>AES with the key and vector given as text, and the cipher text as Base64.</summary>
public static class NodeEncryptor
{
    public static string EncryptStringAES(string plainText, string keyText, string ivText) =>
        Convert.ToBase64String(EncryptStringToBytes(plainText, Encoding.UTF8.GetBytes(keyText), Encoding.UTF8.GetBytes(ivText)));

    public static string DecryptStringAES(string base64AndEncryptedText, string keyText, string ivText) =>
        DecryptStringFromBytes(Convert.FromBase64String(base64AndEncryptedText), Encoding.UTF8.GetBytes(keyText),
            Encoding.UTF8.GetBytes(ivText));

    public static byte[] EncryptStringToBytes(string plainText, byte[] key, byte[] iv)
    {
        Require(plainText?.Length, nameof(plainText), key, iv);
        return AesCbc.Encrypt(Encoding.UTF8.GetBytes(plainText!), key, iv);
    }

    public static string DecryptStringFromBytes(byte[] cipherText, byte[] key, byte[] iv)
    {
        Require(cipherText?.Length, nameof(cipherText), key, iv);
        // StreamReader reads UTF-8 unless a byte order mark says otherwise, and leaves such a mark
        // out of the result.
        using var reader = new StreamReader(new MemoryStream(AesCbc.Decrypt(cipherText!, key, iv)));
        return reader.ReadToEnd();
    }

    private static void Require(int? textLength, string textName, byte[]? key, byte[]? iv)
    {
        // The negated pattern catches null as well as 0, so an empty text is refused just like a
        // missing one.
        if (textLength is not > 0)
        {
            throw new ArgumentNullException(textName);
        }
        if (key is null or [] || iv is null or [])
        {
            throw new ArgumentNullException(nameof(key));
        }
    }
}
