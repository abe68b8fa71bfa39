namespace Vesk.Engine.UI;

/// <summary>Reports a press that is released over it.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    private protected override void OnClick() => Clicked?.Invoke();
}
