using Vesk.Engine;
using Vesk.Engine.UI;

namespace Game.Content.Interface;

/// <summary>Makes a control answer the pointer: it lights up when hovered, sinks when pressed and is grey while off.</summary>
public sealed class ButtonLook(Control control, Panel face, Layout content) : Component
{
    private readonly float _lip = face.Lip;
    private readonly Insets _padding = content.Padding;

    /// <summary>The colour at rest. Change this, not the panel's.</summary>
    public Color Color
    {
        get;
        set
        {
            field = value;
            Paint();
        }
    } = face.Color;

    /// <summary>The colour while the control is off; a card that only stops being pressable keeps its own.</summary>
    public Color? OffColor { get; init; }

    protected override void OnCreated() => control.LookChanged += Paint;

    protected override void OnEnabled() => Paint();

    private void Paint()
    {
        face.Color = !control.Interactable ? OffColor ?? Color
            : control.IsPressed ? Color.Darker(0.08f)
            : control.IsHovered ? Color.Lighter(0.16f)
            : Color;
        var sunk = control.IsPressed ? _lip * 0.6f : 0;
        face.Lip = _lip - sunk;
        content.Padding = _padding with { Top = _padding.Top + sunk, Bottom = _padding.Bottom - sunk };
    }
}
