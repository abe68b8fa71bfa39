/*
 * Keeps the progress of a goal and announces each change to the mission that pursues it.
 * Subclasses feed it in one of two ways: Recount derives the figure from game state, and Advance
 * adds to a running tally. Whatever they subscribe to is paired with a release through
 * UntilCleared, and Clear runs those releases.
 */
using System.Globalization;
using Game.Core.World.Missions.Data;
using Game.Core.World.Rooms;
using Vesk.Common.Values;
using Vesk.Localization;

namespace Game.Core.World.Missions.Goals;

/// <summary>The body of every goal that counts something.</summary>
public abstract class Goal(MissionConfig config, double targetProgress) : IGoal
{
    private Action? _release;

    public event Action<double, double>? ProgressChanged;

    public double TargetProgress { get; } = targetProgress;

    public double Progress
    {
        get;
        protected set
        {
            field = value;
            ProgressChanged?.Invoke(value, TargetProgress);
        }
    }

    protected MissionConfig Config { get; } = config;

    /// <summary>
    /// Looked up through the business state, which must exist before a room goal is built.
    /// </summary>
    protected RoomState Room => BusinessState.Instance.Rooms[Config.RoomId];

    /// <summary>What fills the placeholders of the mission's description.</summary>
    protected abstract object[] Arguments { get; }

    public string GetDescription() => Localization.Instance.Fill(Config.Description, Arguments, CultureInfo.InvariantCulture);

    public virtual string ProgressToString() =>
        FormattableString.Invariant($"{Math.Min(Progress, TargetProgress)}/{TargetProgress}");

    public void Clear()
    {
        _release?.Invoke();
        // Forgetting the releases makes a second Clear harmless, as when a finished play time
        // mission is collected.
        _release = null;
    }

    protected static string Localize(string? key) => Localization.Instance.GetValue(key);

    protected void UntilCleared(Action release) => _release += release;

    /// <summary>Takes the progress from <paramref name="count"/> now and whenever a source changes.</summary>
    protected void Recount<T>(IEnumerable<IValue<T>> sources, Func<double> count)
    {
        foreach (var source in sources)
        {
            source.ValueChanged += OnChanged;
            UntilCleared(() => source.ValueChanged -= OnChanged);
        }

        // Nobody listens yet during construction, so the mission reads this first figure itself
        // when it takes up the goal.
        Progress = count();

        void OnChanged(T value)
        {
            // A change that leaves the count alone raises no event, such as an item going from
            // level 5 to 6 when level 5 is asked.
            if (count() is var progress && progress != Progress)
            {
                Progress = progress;
            }
        }
    }

    /// <summary>Adds to the progress, and stops counting at the target.</summary>
    protected void Advance(double amount)
    {
        // An overshoot raises two events: at 95 of 100, adding 10 announces 105, which completes
        // the mission, and then 100, the figure that gets saved.
        Progress += amount;
        if (Progress >= TargetProgress)
        {
            Progress = TargetProgress;
            Clear();
        }
    }
}
