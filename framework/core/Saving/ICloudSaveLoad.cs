namespace Vesk.Saving;

/// <summary>Keeps one text in the cloud. Its answers come as events.</summary>
public interface ICloudSaveLoad
{
    event Action<SaveLoadState>? Saved;

    event Action<SaveLoadState, string>? Loaded;

    void SetState(bool isActive);

    void Load();

    void Save(string text);
}

/// <summary>How a request to the cloud ended.</summary>
public enum SaveLoadState
{
    InitializetionError,
    AuthenticationError,
    OpenFileError,
    WrittenError,
    ReadError,
    Success,
}
