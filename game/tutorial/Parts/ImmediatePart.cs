using Game.Tutorial.Common;

namespace Game.Tutorial.Parts;

/// <summary>The body of the steps that set something and are done. Nothing undoes it but another step.</summary>
public abstract class ImmediatePart : PartTutorial
{
    public sealed override void StartTutorial()
    {
        Apply();
        FinishTutorial();
    }

    protected abstract void Apply();
}
