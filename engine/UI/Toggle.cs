namespace Vesk.Engine.UI;

/// <summary>A control that a click switches on or off.</summary>
public sealed class Toggle : Control, IWatchable<bool>
{
    private bool _isOn;

    public event Action<bool>? ValueChanged;

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
            if (_isOn)
            {
                field?.SwitchOffAllBut(this);
            }
        }
    }

    /// <summary>Switching it on switches the rest of its group off first.</summary>
    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
            {
                return;
            }

            _isOn = value;
            if (value)
            {
                Group?.SwitchOffAllBut(this);
            }

            ValueChanged?.Invoke(value);
        }
    }

    bool IWatchable<bool>.Value => _isOn;

    protected override void OnRemoved() => Group = null;

    private protected override void OnClick()
    {
        if (_isOn && Group is { AllowsNone: false })
        {
            // It stays on, but whoever waits for the player to choose it still hears of the choice.
            ValueChanged?.Invoke(true);
        }
        else
        {
            IsOn = !_isOn;
        }
    }
}
