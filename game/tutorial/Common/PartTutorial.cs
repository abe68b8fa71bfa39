using Game.Core;
using Vesk.Engine;

namespace Game.Tutorial.Common;

/// <summary>The base of every step. Unless it says otherwise, a step runs again whenever the tutorial is resumed.</summary>
public abstract class PartTutorial : Component, ITutorial
{
    public event Action<PartTutorial>? Completed;

    public virtual void Init(GameInfo gameInfo) { }

    public abstract void StartTutorial();

    public virtual void FinishTutorial() => Completed?.Invoke(this);

    public virtual bool IsCompleted() => false;
}
