/*
 * Turns timer ticks into whole seconds of progress, starting from the figure handed in, until the
 * target is reached or the goal is cleared.
 */
using Game.Core.World.Missions.Data;
using Vesk.Time;
using Vesk.Time.Timer;

namespace Game.Core.World.Missions.Goals;

/// <summary>Play for a time, counted in whole seconds.</summary>
public sealed class PlayTimeGoal : Goal
{
    /// <summary>
    /// The part of a second not yet counted; it is not saved.
    /// </summary>
    private double _tick;

    public PlayTimeGoal(MissionConfig config, double progress)
        : base(config, config.TargetProgress)
    {
        Progress = progress;
        var ticker = TimerTicker.Instance;
        ticker.TimeTick += TickerOnTimeTick;
        UntilCleared(() => ticker.TimeTick -= TickerOnTimeTick);
    }

    protected override object[] Arguments => [TimeConvertor.ToString(TargetProgress, TimeFormat.TwoValuesWithText)];

    public override string ProgressToString() => TimeConvertor.ToString(Progress, TimeFormat.TwoValuesWithText);

    private void TickerOnTimeTick(float seconds)
    {
        _tick += seconds;
        // Two ticks of 0.75 make 1.5: one second is counted and 0.5 carries over.
        if (Math.Truncate(_tick) is > 0 and var whole)
        {
            _tick -= whole;
            Advance(whole);
        }
    }
}
