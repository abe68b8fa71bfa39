namespace Vesk.Saving;

/// <summary>No cloud at all: a load is refused, and a save is not even answered.</summary>
public sealed class EmptyCloudSaveLoad : ICloudSaveLoad
{
    public event Action<SaveLoadState>? Saved
    {
        add { }
        remove { }
    }

    public event Action<SaveLoadState, string>? Loaded;

    public void SetState(bool isActive) { }

    public void Load() => Loaded?.Invoke(SaveLoadState.AuthenticationError, "");

    public void Save(string text) { }
}
