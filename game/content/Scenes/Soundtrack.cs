using Vesk.AudioSource;
using Vesk.Engine;
using Vesk.Engine.Audio;
using Vesk.UI;

namespace Game.Content.Scenes;

/// <summary>The music and the click. It wakes with the game scene, when the player's switches are known.</summary>
public static class Soundtrack
{
    /// <summary>The waltz's last bar ends here; the rest of its clip rings on under the next round.</summary>
    public const float LoopSeconds = 64;

    private const float MusicVolume = 0.55f;

    public static SceneObject Build(Assets assets)
    {
        var waltz = SoundClip.Load(assets, "Sounds/music.wav");
        var (first, second, effects) =
            (new SoundSource(waltz, MusicVolume), new SoundSource(waltz, MusicVolume), new SoundSource());
        var music = new Music(first, second, LoopSeconds);
        var click = new TapOnButton(SoundClip.Load(assets, "Sounds/click.wav"));
        return new SceneObject("Soundtrack", first, second, effects, music, new Audio(music, effects), new MusicLauncher(),
            click);
    }
}
