using Vesk.Engine;

namespace Game.Tutorial.Parts;

/// <summary>Shows or hides an object.</summary>
public class SetActiveObjectPart(SceneObject targetObject, bool isActive) : ImmediatePart
{
    protected override void Apply() => targetObject.SetActive(isActive);
}
