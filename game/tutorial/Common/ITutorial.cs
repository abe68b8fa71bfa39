using Game.Core;

namespace Game.Tutorial.Common;

/// <summary>
/// One step of the tutorial. Its parent calls <see cref="Init"/>, then skips it if it is completed or else starts it.
/// </summary>
public interface ITutorial
{
    event Action<PartTutorial>? Completed;

    void Init(GameInfo gameInfo);

    void StartTutorial();

    void FinishTutorial();

    bool IsCompleted();
}
