/*
 * Checks that music, sound and language settings stay in step with the buttons that change them.
 * The constructor puts one audio setup on the fixture's screen: two music sources sharing a tone,
 * a separate sound source, and the settings object that the assertions read. Each test then
 * presses buttons, moves the host's time on where needed, and compares the sources, the mixed
 * output or the switch marks with the settings.
 */
using Tests.Engine;
using Vesk.AudioSource;
using Vesk.Engine.Audio;
using Vesk.Engine.Hosting;
using Vesk.Engine.UI;
using Vesk.Localization;
using Vesk.Settings;
using Vesk.Switches;
using Vesk.UI;
using Vesk.UI.Windows.Language;

namespace Tests.UI;

public sealed class SettingsTests : InterfaceFixture
{
    /// <summary>
    /// A constant 0.5 has no zero samples, so any one sample of the mix tells sound from silence.
    /// </summary>
    private static readonly SoundClip Tone = SoundClip.FromSignal(Enumerable.Repeat(0.5f, SoundClip.SampleRate));

    private readonly SoundSource _first = new(Tone);
    private readonly SoundSource _second = new(Tone);
    private readonly GameSettings _settings;

    public SettingsTests()
    {
        _settings = Host.Spawn(new GameSettings());
        var (music, sounds) = (new Music(_first, _second, endingTime: 0.8f), new SoundSource());
        Screen.AddChild(Node(_first, _second, sounds, music, new Audio(music, sounds), new TapOnButton(Tone)));
        _settings.Init(new GameSettingsData());
    }

    [Fact]
    public void The_music_overlaps_its_own_tail_and_follows_its_switch()
    {
        var button = AddButton();
        Host.Spawn(new MusicLauncher());
        Host.Spawn(new AudioSettingsDisplay(Host.Spawn(new ClickerSwitch(button, isOn: false)), new ClickerSwitch(new Button())));
        // At 0.9 the second source has started while the first still plays, which is the overlap
        // asserted next.
        Host.Run(0.9f);
        Assert.Equal((true, true), (_first.IsPlaying, _second.IsPlaying));

        Host.Click(button);
        Assert.Equal((false, false, false), (_first.IsPlaying, _second.IsPlaying, _settings.IsMusicOn));
        // Turning the music on again resumes only the second source, so the overlap is not
        // restored.
        Host.Click(button);
        Assert.Equal((false, true, true), (_first.IsPlaying, _second.IsPlaying, _settings.IsMusicOn));
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void A_press_clicks_when_sound_and_button_are_on(bool isSoundOn, bool isButtonOn, bool isHeard)
    {
        var (button, output) = (AddButton(), new float[64]);
        button.Interactable = isButtonOn;
        Audio.Instance.SetActiveSound(isSoundOn);
        Host.Click(button);
        Host.App.Sound.Mix(output);
        Assert.Equal((isHeard, isSoundOn), (output[^1] != 0, _settings.IsSoundOn));
    }

    [Fact]
    public void The_language_window_marks_either_a_language_or_the_devices()
    {
        Host.Spawn(new Localization(new MobileLanguageDeterminant()));
        // Index 0 marks the device's language, 1 English and 2 German; exactly one may be on after
        // each choice.
        ButtonSwitch[] marks = [.. Enumerable.Range(0, 3).Select(_ => new ButtonSwitch(AddButton()))];
        Host.Spawn(new LanguageWindow(
            Host.Spawn(new SystemLanguageItem(marks[0])),
            [Host.Spawn(new LanguageItem(Languages.English, marks[1])), new LanguageItem(Languages.German, marks[2])]));
        Assert.Equal([true, false, false], marks.Select(mark => mark.IsOn));

        marks[1].Button.Click();
        Assert.Equal([false, true, false], marks.Select(mark => mark.IsOn));
        // Choosing a language by hand must also end the automatic choice in the settings.
        Assert.False(_settings.IsAutoLanguage);
        marks[0].Button.Click();
        Assert.Equal([true, false, false], marks.Select(mark => mark.IsOn));
    }
}
