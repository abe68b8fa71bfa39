using Vesk.Engine;

namespace Vesk.Saving;

/// <summary>Keeps one record in one encrypted file. A file that cannot be decoded reads as the default record.</summary>
public sealed class LocalSaveLoad<T>
    where T : new()
{
    private readonly string _fileName;
    private readonly FileSaveLoad _source = new();

    /// <exception cref="AssetException">The cipher's settings are wrong, which would make a good save look damaged.</exception>
    public LocalSaveLoad(string fileName)
    {
        SaveKeys.Get();
        _fileName = fileName;
    }

    public void Save(T data) => _source.Save(Encode(data), _fileName);

    /// <summary>Encodes the record at once, so the game may change while the file is written.</summary>
    public async Task SaveAsync(T data) => await _source.SaveAsync(Encode(data), _fileName);

    public T Load() => Decode(_source.Load(_fileName));

    public async Task<T> LoadAsync() => Decode(await _source.LoadAsync(_fileName));

    private static string Encode(T data) => AesEncryption.Encrypt(RecordJson.Write(data));

    private static T Decode(string? text) => RecordJson.Read<T>(AesEncryption.Decrypt(text));
}
