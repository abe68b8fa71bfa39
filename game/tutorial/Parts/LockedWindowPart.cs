using Vesk.UI.Windows;

namespace Game.Tutorial.Parts;

/// <summary>Keeps a window from closing, or lets it again.</summary>
public sealed class LockedWindowPart(Window window, bool isLocked) : ImmediatePart
{
    protected override void Apply() => window.IsLocked = isLocked;
}
