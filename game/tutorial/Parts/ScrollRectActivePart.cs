using Vesk.Engine.UI;

namespace Game.Tutorial.Parts;

/// <summary>Lets a list scroll up and down, or holds it still.</summary>
public sealed class ScrollRectActivePart(ScrollView scrollRect, bool isActive) : ImmediatePart
{
    protected override void Apply() => scrollRect.Vertical = isActive;
}
