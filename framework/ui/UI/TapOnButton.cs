using Vesk.AudioSource;
using Vesk.Engine;
using Vesk.Engine.Audio;
using Vesk.Engine.UI;

namespace Vesk.UI;

/// <summary>Plays the click whenever a button or toggle is pressed.</summary>
public sealed class TapOnButton(SoundClip clip) : Component, IEveryFrame
{
    public void OnFrame()
    {
        if (App.Input.WentDown && App.Interface is { IsPointerOver: true, Selected: Button or Toggle })
        {
            Audio.Instance.PlaySound(clip);
        }
    }
}
