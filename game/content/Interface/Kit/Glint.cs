using Game.UI.Windows.Upgrades;
using Vesk.Engine;

namespace Game.Content.Interface;

/// <summary>Lights <paramref name="flash"/> up once each time the picked thing on its card gains a level.</summary>
internal sealed class Glint(SceneObject flash) : Component
{
    /// <summary>Half of one flash: the light comes up in this time and goes in as long again.</summary>
    public const float FadeTime = 0.15f;

    private Routine? _dimming;

    protected override void OnEnabled()
    {
        var display = Object.Require<SelectedUpgradableDisplay>();
        display.Raised += Play;
        UntilDisabled(() => display.Raised -= Play);
    }

    protected override void OnDisabled() => flash.SetActive(false);

    private void Play()
    {
        // A held button buys again before a flash is over; each level starts one from dark.
        _dimming?.Stop();
        flash.SetActive(false);
        flash.SetActive(true);
        _dimming = StartRoutine(Dim());
    }

    private IEnumerable<Wait> Dim()
    {
        yield return Wait.Seconds(2 * FadeTime);
        flash.SetActive(false);
        _dimming = null;
    }
}
