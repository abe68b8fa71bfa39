namespace Vesk.Engine.UI;

/// <summary>Fades its object and everything below it as one.</summary>
public sealed class CanvasGroup : Element
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the pointer passes through the whole group.</summary>
    public bool BlocksPointer { get; set; } = true;
}
