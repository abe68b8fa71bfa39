/*
 * Keeps a value within 0 to 1 and mirrors it in the fill amount and the handle's horizontal
 * anchors, before listeners hear of the change.
 */
namespace Vesk.Engine.UI;

/// <summary>A value from 0 to 1 along its width. When not interactable it is a plain bar that the pointer passes.</summary>
public sealed class Slider(Graphic? fill = null, LayoutRect? handle = null) : Control, IWatchable<float>
{
    public event Action<float>? ValueChanged;

    public float Value
    {
        get;
        set
        {
            // Math.Clamp lets NaN through, and NaN never equals itself, so it becomes 0 first.
            // Drag can produce it as 0 / 0 when the rectangle has no width.
            value = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            if (field != value)
            {
                field = value;
                Show();
                ValueChanged?.Invoke(value);
            }
        }
    }

    internal override bool TakesPointer => Interactable;

    internal override bool TakesDrags => true;

    internal override void Drag(Vector2 pixel) => Value = (Rect.FromScreen(pixel).X - Rect.Bounds.Min.X) / Rect.Bounds.Size.X;

    protected override void OnCreated() => Show();

    private void Show()
    {
        fill?.FillAmount = Value;
        handle?.AnchorMin = handle.AnchorMin with { X = Value };
        handle?.AnchorMax = handle.AnchorMax with { X = Value };
    }
}
