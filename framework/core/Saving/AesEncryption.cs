using System.Security.Cryptography;
using System.Text;

namespace Vesk.Saving;

/// <summary>The cipher of the save files: zero-padded AES in CBC mode, written as Base64.</summary>
public static class AesEncryption
{
    public const int KeyLength = 128;

    public static string Encrypt(string text) => Encrypt(Encoding.UTF8.GetBytes(text));

    public static string Encrypt(byte[] bytes)
    {
        var (key, vector) = SaveKeys.Get();
        using var aes = Aes.Create();
        aes.Key = key;
        return Convert.ToBase64String(aes.EncryptCbc(bytes, vector, PaddingMode.Zeros));
    }

    /// <summary>The plain text, or nothing when <paramref name="text"/> is no ciphertext.</summary>
    public static string? Decrypt(string? text)
    {
        var (key, vector) = SaveKeys.Get();
        using var aes = Aes.Create();
        aes.Key = key;
        try
        {
            return text is null
                ? null
                : Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(text), vector, PaddingMode.None)).TrimEnd('\0');
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return null;
        }
    }
}
