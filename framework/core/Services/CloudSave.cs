using Vesk.Saving;
using Vesk.Time;

namespace Vesk.Services;

/// <summary>The cloud of a player who is not signed in: every request is refused at once.</summary>
public sealed class CloudSave : ICloudSaveLoad
{
    private readonly DateTime _startDate = new(2000, 1, 1);

    public event Action<SaveLoadState>? Saved;

    public event Action<SaveLoadState, string>? Loaded;

    public void SetState(bool isActive) { }

    public void Load() => Loaded?.Invoke(SaveLoadState.AuthenticationError, "");

    public void Save(string text) => Saved?.Invoke(SaveLoadState.AuthenticationError);

    public TimeSpan GetTotalPlayTime() => SeenClock.LocalNow.DateTime - _startDate;
}
