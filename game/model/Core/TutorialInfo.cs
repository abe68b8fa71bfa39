/*
 * Holds one flag that starts from the saved record and can only turn from false to true.
 */
using Game.Core.Data;
using Vesk.Common;

namespace Game.Core;

/// <summary>Whether the player has finished the tutorial.</summary>
public sealed class TutorialInfo(TutorialInfoStateData stateData) : ICompletable
{
    public event Action? Completed;

    public bool IsTutorialCompleted { get; private set; } = stateData.IsTutorialCompleted;

    /// <summary>
    /// The flag is set before the event is raised, so a handler already reads true; a second call
    /// raises nothing.
    /// </summary>
    public void SetComplete()
    {
        if (!IsTutorialCompleted)
        {
            IsTutorialCompleted = true;
            Completed?.Invoke();
        }
    }

    public TutorialInfoStateData GetStateData() => new() { IsTutorialCompleted = IsTutorialCompleted };
}
