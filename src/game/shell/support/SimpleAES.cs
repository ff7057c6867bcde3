/*
 * Carries text through UTF-8, AesCbc and a string of decimal digits, and back again by the same
 * steps reversed. EncryptToString and DecryptString run the whole chain, while the other methods
 * expose its single stages. Key and vector are decoded from hex settings when an instance is made,
 * so the settings must be in place first and a later change reaches new instances only.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Vembleton.Game.Shell.Support;

/// <summary>AES-256 under the deployment's support key, with the cipher text written as three decimal digits a byte.</summary>
public sealed class SimpleAES
{
    private const int DigitsPerByte = 3;

    private readonly byte[] Key = Convert.FromHexString(Application.Settings.SupportKey);
    private readonly byte[] Vector = Convert.FromHexString(Application.Settings.SupportVector);

    public static byte[] GenerateEncryptionKey() => RandomNumberGenerator.GetBytes(32);

    public static byte[] GenerateEncryptionVector() => RandomNumberGenerator.GetBytes(16);

    public string EncryptToString(string TextValue) => ByteArrToString(Encrypt(TextValue));

    public byte[] Encrypt(string TextValue) => Encrypt(Encoding.UTF8.GetBytes(TextValue));

    public byte[] Encrypt(byte[] bytes) => Encryption.AesCbc.Encrypt(bytes, Key, Vector);

    public string DecryptString(string digits) => Decrypt(StrToByteArray(digits));

    public string Decrypt(byte[] cipher) => Encoding.UTF8.GetString(DecryptBytes(cipher));

    public byte[] DecryptBytes(byte[] cipher) => Encryption.AesCbc.Decrypt(cipher, Key, Vector);

    /// <summary>
    /// Padding to three digits lets the bytes stand without separators: 7 and 255 become "007255".
    /// </summary>
    public string ByteArrToString(byte[] bytes) => string.Concat(bytes.Select(value => value.ToString("D3", CultureInfo.InvariantCulture)));

    /// <summary>
    /// Cuts the text into threes, so "007255" gives 7 and 255. An empty text or a length that is no
    /// multiple of three is refused at once, and a group above 255, such as "256", fails in
    /// byte.Parse with an OverflowException.
    /// </summary>
    public byte[] StrToByteArray(string digits) => digits.Length == 0 || digits.Length % DigitsPerByte != 0
        ? throw new FormatException("Invalid string value in StrToByteArray")
        : [.. digits.Chunk(DigitsPerByte).Select(group => byte.Parse(group, CultureInfo.InvariantCulture))];
}
