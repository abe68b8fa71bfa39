using Vesk.UI.Windows;

namespace Game.Tutorial.Parts;

/// <summary>Starts closing a window, unless it is locked.</summary>
public sealed class CloseWindowPart(Window window) : ImmediatePart
{
    protected override void Apply() => window.Close();
}
