using Game.Core;
using Game.Core.World;
using Game.Tutorial.Common;
using Vesk.Initialization;

namespace Game.Tutorial;

/// <summary>
/// The root of the tutorial. Nothing of its progress is saved: a resumed tutorial starts over and skips what is done.
/// Its end starts the world clock, turns its switches the other way and destroys its object.
/// </summary>
public sealed class TutorialBeginner(IReadOnlyList<SwitchActiveData> switches, params IEnumerable<PartTutorial> parts)
    : SequenceTutorial(parts), IThreadInitiation
{
    public void Init()
    {
        Init(GameInfo.Instance);
        Initializer.Initialized += InitializerOnInitialized;
    }

    public override bool IsCompleted() => !Object.IsActive || GameInfo.TutorialInfo.IsTutorialCompleted;

    public override void StartTutorial()
    {
        SetSwitches(isRunning: true);
        base.StartTutorial();
    }

    public override void FinishTutorial()
    {
        WorldTime.Instance.Start();
        GameInfo.TutorialInfo.SetComplete();
        SetSwitches(isRunning: false);
        Object.Destroy();
    }

    private void InitializerOnInitialized()
    {
        Initializer.Initialized -= InitializerOnInitialized;
        if (IsCompleted())
        {
            FinishTutorial();
        }
        else
        {
            StartTutorial();
        }
    }

    private void SetSwitches(bool isRunning)
    {
        foreach (var (target, isOn) in switches)
        {
            target.SetState(isOn == isRunning);
        }
    }
}
