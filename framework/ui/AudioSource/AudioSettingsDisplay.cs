/*
 * Copies the audio's state into the switches on creation, then passes their changes on to the
 * audio.
 */
using Vesk.Engine;
using Vesk.Switches;

namespace Vesk.AudioSource;

/// <summary>Ties the player's music and sound switches to the audio.</summary>
public sealed class AudioSettingsDisplay(ClickerSwitch musicSwitch, ClickerSwitch soundSwitch) : Component
{
    protected override void OnCreated()
    {
        // This is the setting, not whether music is heard, so it holds before the music starts.
        musicSwitch.SetState(Audio.Instance.IsPlayMusic);
        soundSwitch.SetState(Audio.Instance.IsPlaySound);
    }

    protected override void OnEnabled()
    {
        Listen(musicSwitch, Audio.Instance.SetActiveMusic);
        Listen(soundSwitch, Audio.Instance.SetActiveSound);
    }
}
