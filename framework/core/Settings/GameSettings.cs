/*
 * Holds the current settings and converts them to and from GameSettingsData. Init is the way in:
 * it takes the saved record or the defaults, then marks the settings as loaded and tells the
 * listeners. The flag and the listeners live in an object shared through App, so both can be
 * reached before an instance exists.
 */
using Vesk.Common;
using Vesk.Localization;

namespace Vesk.Settings;

/// <summary>The player's choices of music, sound and language.</summary>
public sealed class GameSettings : SingletonBehaviour<GameSettings>
{
    private const int DefaultFps = 60;

    /// <summary>Raised at the end of every <see cref="Init"/>.</summary>
    public static event Action<GameSettings>? Loaded
    {
        // A handler added after Init is not called for it, so late listeners need IsLoaded too.
        add => App.Shared<Loading>().Loaded += value;
        remove => App.Shared<Loading>().Loaded -= value;
    }

    public static bool IsLoaded => App.Shared<Loading>().IsLoaded;

    public int FPS { get; set; } = DefaultFps;

    public bool IsMusicOn { get; set; }

    public bool IsSoundOn { get; set; }

    public bool IsAutoLanguage { get; set; }

    public DeviceLanguage Language { get; set; }

    public void Init(GameSettingsData data)
    {
        // A default record has this flag false and so leads to the defaults.
        if (data.IsInitialized)
        {
            SetData(data);
        }
        else
        {
            SetDefaultData();
        }

        var loading = App.Shared<Loading>();
        // Set before the event, so that handlers already see IsLoaded as true.
        loading.IsLoaded = true;
        loading.Loaded?.Invoke(this);
    }

    public GameSettingsData GetData() => new()
    {
        IsInitialized = true,
        FPS = FPS,
        IsMusicOn = IsMusicOn,
        IsSoundOn = IsSoundOn,
        IsAutoLanguage = IsAutoLanguage,
        Langauge = (int)Language,
    };

    public void SetData(GameSettingsData data)
    {
        (FPS, IsMusicOn, IsSoundOn) = (data.FPS, data.IsMusicOn, data.IsSoundOn);
        (IsAutoLanguage, Language) = (data.IsAutoLanguage, (DeviceLanguage)data.Langauge);
    }

    public void SetDefaultData()
    {
        (FPS, IsMusicOn, IsSoundOn) = (DefaultFps, true, true);
        (IsAutoLanguage, Language) = (true, DeviceLanguages.Current);
    }

    private sealed class Loading
    {
        public Action<GameSettings>? Loaded { get; set; }

        public bool IsLoaded { get; set; }
    }
}
