/*
 * Runs its steps one after another, handing each the same game data just before its turn. A step
 * that is already completed is passed over; any other is started, and its Completed event leads on
 * to the next. Unless the list is empty, Init must come before StartTutorial, or the first step
 * throws.
 */
using Game.Core;

namespace Game.Tutorial.Common;

/// <summary>A step that runs other steps in turn. Each may stand in the list only once.</summary>
public class SequenceTutorial(params IEnumerable<PartTutorial> parts) : PartTutorial
{
    private readonly List<PartTutorial> _parts = [.. parts];
    private GameInfo? _gameInfo;

    public IReadOnlyList<PartTutorial> Parts => _parts;

    protected GameInfo GameInfo =>
        _gameInfo ?? throw new InvalidOperationException($"{GetType().Name} has not been initialised.");

    public override void Init(GameInfo gameInfo) => _gameInfo = gameInfo;

    public override void StartTutorial() => RunFrom(0);

    private void RunFrom(int index)
    {
        if (index < _parts.Count)
        {
            StartPartTutorial(_parts[index]);
        }
        else
        {
            FinishTutorial();
        }
    }

    private void StartPartTutorial(PartTutorial part)
    {
        part.Init(GameInfo);
        part.Completed += OnPartTutorialCompleted;
        if (part.IsCompleted())
        {
            OnPartTutorialCompleted(part);
        }
        else
        {
            part.StartTutorial();
        }
    }

    private void OnPartTutorialCompleted(PartTutorial part)
    {
        part.Completed -= OnPartTutorialCompleted;
        // IndexOf finds the first match: were a step listed at 0 and 2, its second finish would
        // run from 1 again.
        RunFrom(_parts.IndexOf(part) + 1);
    }
}
