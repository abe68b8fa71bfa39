/*
 * Checks the three cipher settings, derives the AES key from password and salt, and keeps key and
 * vector in the application's shared instance for AesEncryption.
 */
using System.Security.Cryptography;
using System.Text;
using Vesk.Engine;
using Vesk.Settings;

namespace Vesk.Saving;

/// <summary>The cipher's key and vector, made once a run from the settings file.</summary>
internal sealed class SaveKeys
{
    /// <summary>
    /// Another count gives another key, so existing saves would no longer decode.
    /// </summary>
    private const int Iterations = 1000;

    /// <summary>
    /// Lazy also keeps an exception from Derive, so after a bad setting every later Get throws it
    /// again.
    /// </summary>
    private readonly Lazy<(byte[] Key, byte[] Vector)> _keys = new(Derive);

    /// <exception cref="AssetException">A setting is missing or has the wrong length.</exception>
    public static (byte[] Key, byte[] Vector) Get() => Application.Current.Shared<SaveKeys>()._keys.Value;

    private static (byte[] Key, byte[] Vector) Derive()
    {
        var store = SettingsFile.Load().SaveStore;
        var password = Bytes(store.password, nameof(store.password), 4);
        var salt = Bytes(store.SaltKey, nameof(store.SaltKey), 16);
        var vector = Bytes(store.VIKey, nameof(store.VIKey), 16);
        // 128 bits / 8 gives a key of 16 bytes.
        var key = Rfc2898DeriveBytes.Pbkdf2(password, salt, Iterations, HashAlgorithmName.SHA1, AesEncryption.KeyLength / 8);
        return (key, vector);
    }

    private static byte[] Bytes(string text, string name, int length) =>
        text.Length == length && text.All(letter => letter is >= ' ' and <= '~')
            ? Encoding.UTF8.GetBytes(text)
            : throw new AssetException(
                $"{SettingsFile.Path}.json", $"SaveStore.{name}", $"must be {length} printable ASCII characters");
}
