namespace Vesk.Engine.UI;

/// <summary>Something that can be pressed, anywhere in its rectangle or on a panel below it.</summary>
public abstract class Control : Element
{
    private bool _isUnderPointer;
    private bool _isHeld;

    /// <summary>Raised when the control may have become, or ceased to be, interactable, hovered or pressed.</summary>
    public event Action? LookChanged;

    public event Action? PointerDown;

    /// <summary>Follows every <see cref="PointerDown"/>, however the press ends, and comes before the click.</summary>
    public event Action? PointerUp;

    /// <summary>Raised for a click that the control does not do because it is off, so that the press can be answered.</summary>
    public event Action? Refused;

    /// <summary>A control that is off takes the pointer and does nothing with it.</summary>
    public bool Interactable { get; set => SetLook(ref field, value); } = true;

    public bool IsHovered => Interactable && _isUnderPointer;

    public bool IsPressed => Interactable && _isHeld && (_isUnderPointer || TakesDrags);

    internal virtual bool TakesPointer => true;

    /// <summary>Whether a drag stays with this control and does not scroll the list around it.</summary>
    internal virtual bool TakesDrags => false;

    /// <summary>Does what a click does, if the control is on and shown.</summary>
    public void Click()
    {
        if (Interactable && IsRunning)
        {
            OnClick();
        }
    }

    /// <summary>Answers a press and release on the control while it is off.</summary>
    internal void Refuse()
    {
        if (!Interactable && IsRunning)
        {
            Refused?.Invoke();
        }
    }

    internal void SetUnderPointer(bool isUnderPointer) => SetLook(ref _isUnderPointer, isUnderPointer);

    internal void SetHeld(bool isHeld)
    {
        if (SetLook(ref _isHeld, isHeld))
        {
            (isHeld ? PointerDown : PointerUp)?.Invoke();
        }
    }

    internal virtual void Drag(Vector2 pixel) { }

    protected override void OnDisabled()
    {
        SetUnderPointer(false);
        SetHeld(false);
    }

    private protected virtual void OnClick() { }

    private bool SetLook(ref bool flag, bool value)
    {
        if (flag == value)
        {
            return false;
        }

        flag = value;
        LookChanged?.Invoke();
        return true;
    }
}
