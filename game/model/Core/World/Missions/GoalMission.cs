using Game.Core.World.Missions.Data;
using Game.Core.World.Missions.Goals;
using Vesk.Common;

namespace Game.Core.World.Missions;

/// <summary>What story and daily missions share: a goal that is followed until it is reached, and a reward for it.</summary>
public abstract class GoalMission : ICompletable
{
    /// <summary>Carries the progress, held at the target, and the target.</summary>
    public event Action<double, double>? ProgressChanged;

    public event Action? Completed;

    public event Action? Collected;

    public bool IsCompleted { get; protected set; }

    /// <summary>None until a mission has been set.</summary>
    public MissionConfig? Config { get; protected set; }

    public IGoal Goal { get; private set; } = new EmptyGoal();

    /// <summary>Credits the reward, if it is due.</summary>
    public abstract void Collect();

    public string GetDescription() => Goal.GetDescription();

    public string ProgressToString() => Goal.ProgressToString();

    protected void Pursue(IGoal goal)
    {
        Goal = goal;
        goal.ProgressChanged += GoalOnProgressChanged;
        GoalOnProgressChanged(goal.Progress, goal.TargetProgress);
    }

    protected void DropGoal() => Goal = new EmptyGoal();

    protected void OnCollected() => Collected?.Invoke();

    private void GoalOnProgressChanged(double progress, double target)
    {
        ProgressChanged?.Invoke(Math.Min(progress, target), target);
        if (progress < target)
        {
            return;
        }

        Goal.ProgressChanged -= GoalOnProgressChanged;
        if (!IsCompleted)
        {
            IsCompleted = true;
            Completed?.Invoke();
        }
    }
}
