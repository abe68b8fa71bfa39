using Vesk.Engine;
using Vesk.Engine.UI;

namespace Game.Tutorial.Parts;

/// <summary>Switches every button below an object on or off, hidden ones too.</summary>
public sealed class SetActiveButtonsPart(SceneObject parent, bool isActive) : ImmediatePart
{
    protected override void Apply() =>
        parent.FindAll<Button>(includeInactive: true).ForEach(button => button.Interactable = isActive);
}
