/*
 * Plays the game without a player's ears: each test starts a session whose scenes carry the
 * soundtrack, then measures the samples that Recordings.Listen returns. Settings are changed
 * between Start and Restart to see that they outlast it. xUnit makes a new instance per test, so
 * no session is shared.
 */
using Game.Content.Interface;
using Game.Content.Scenes;
using Playtest;
using Vesk.AudioSource;
using Vesk.Engine.Audio;
using Vesk.Engine.Input;

namespace Tests.Play;

public sealed class SoundTests : IDisposable
{
    private readonly GameSession _game =
        new() { Scenes = GameScenes.With((root, _) => root.AddChild(Soundtrack.Build(Vesk.Engine.Application.Current.Assets))) };

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_music_goes_round_without_clipping_a_gap_or_a_jump()
    {
        _game.Start();
        var signal = Recordings.Listen(_game.Host, Soundtrack.LoopSeconds + 4);
        // The last eight seconds run from four before the loop's end to four after it, so the seam
        // lies in the middle of join.
        var (before, join) = (signal[..^(8 * SoundClip.SampleRate)], signal[^(8 * SoundClip.SampleRate)..]);

        Assert.InRange(signal.Max(Math.Abs), 0.1, 0.9);
        // A gap at the seam would pull the quietest stretch below 80% of that elsewhere; a jump
        // would exceed the steepest step by over a fifth.
        Assert.InRange(Recordings.Quietest(join), Recordings.Quietest(before) * 0.8, 1);
        Assert.InRange(Recordings.SteepestStep(join), 0, Recordings.SteepestStep(before) * 1.2);
    }

    [Fact]
    public void Music_that_was_switched_off_stays_off_after_a_restart_and_can_be_switched_on_again()
    {
        _game.Start();
        Audio.Instance.SetActiveMusic(false);
        _game.Restart();
        Assert.All(Recordings.Listen(_game.Host, 1), sample => Assert.Equal(0, sample));

        Audio.Instance.SetActiveMusic(true);
        Assert.Contains(Recordings.Listen(_game.Host, 1), sample => sample > 0.05);
    }

    [Theory]
    [InlineData(true, 0.1, 0.5)]
    [InlineData(false, 0, 0)]
    public void A_press_clicks_softly_unless_sounds_were_switched_off_before_a_restart(bool isOn, double least, double most)
    {
        _game.Start();
        // With music off, the click is all that can sound, so the muted case can demand exactly 0.
        Audio.Instance.SetActiveMusic(false);
        Audio.Instance.SetActiveSound(isOn);
        _game.Restart();
        var button = Kit.TextButton("settings.choose");
        _game.App.Scenes.Root.AddCanvas(Layer.Hud).With(button);

        _game.App.Input.Enqueue(new InputEvent(InputKind.Press, button.Rect.ScreenBox.Center));
        Assert.InRange(Recordings.Listen(_game.Host, 0.5f).Max(Math.Abs), least, most);
    }
}
