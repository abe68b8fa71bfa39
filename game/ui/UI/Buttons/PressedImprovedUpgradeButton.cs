using Vesk.Engine;
using Vesk.Engine.UI;

namespace Game.UI.Buttons;

/// <summary>An upgrade button that buys one level on a short press, and level after level while it is held.</summary>
public sealed class PressedImprovedUpgradeButton(Button button, Text priceDisplay) : ImprovedUpgradeButton(button, priceDisplay)
{
    private const float FirstRepeat = 0.4f;
    private const float RepeatInterval = 0.2f;

    private Routine? _repeat;
    private bool _isUpgraded;

    protected override void HearPointer()
    {
        Button.PointerDown += OnPointerDown;
        Button.PointerUp += OnPointerUp;
    }

    protected override void OnDisabled() => StopRepeatClick();

    private void OnPointerDown()
    {
        StopRepeatClick();
        _repeat = StartRoutine(RepeatClick());
    }

    private void OnPointerUp()
    {
        // A press also ends when its window closes or the pointer is lost, which must buy nothing.
        if (App.Input.WentUp && Object.IsLive && !_isUpgraded && IsOn)
        {
            Upgrade();
        }

        StopRepeatClick();
    }

    private IEnumerable<Wait> RepeatClick()
    {
        yield return Wait.Seconds(FirstRepeat);
        while (IsOn)
        {
            _isUpgraded = true;
            Upgrade();
            yield return Wait.Seconds(RepeatInterval);
        }

        (_repeat, _isUpgraded) = (null, false);
    }

    private void StopRepeatClick()
    {
        _repeat?.Stop();
        (_repeat, _isUpgraded) = (null, false);
    }
}
