using Vesk.Engine;

namespace Vesk.AudioSource;

/// <summary>Starts the music. It must wake after the settings have loaded, or the music stays silent.</summary>
public sealed class MusicLauncher : Component
{
    protected override void OnCreated()
    {
        if (!Audio.Instance.IsPlayingMusic)
        {
            Audio.Instance.PlayMusic();
        }
    }
}
