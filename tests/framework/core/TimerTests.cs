/*
 * Drives countdown and wall-clock timers by stepping a headless host and moving its clock by hand.
 * The constructor adds the ticker and the pause service and switches the ticker on, without which
 * no tick arrives. Hear records a timer's events in _heard, and AssertHeard compares that list as
 * one string, so the order of events is tested along with their content.
 */
using Vesk;
using Vesk.Engine.Hosting;
using Vesk.Time.Timer;

namespace Tests.Core;

public sealed class TimerTests : IDisposable
{
    /// <summary>
    /// A quarter of a second is exact in binary, so the times left after several frames can be
    /// compared without drift.
    /// </summary>
    private readonly HeadlessHost _host = new() { FrameTime = 0.25f };
    private readonly List<string> _heard = [];

    public TimerTests()
    {
        _host.Start(root => root.AddChild("Time", new TimerTicker(), new PauseGame()));
        TimerTicker.Instance.SetActive(true);
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Frames of 0.02 s are gathered until a tick is due at the third, so seven frames give two
    /// ticks of 0.06 and leave one frame over. The seven frames after switching off add nothing.
    /// </summary>
    [Fact]
    public void A_tick_carries_all_the_time_gathered_while_the_ticker_was_on()
    {
        var ticks = new List<double>();
        TimerTicker.Instance.TimeTick += seconds => ticks.Add(Math.Round(seconds, 3));
        _host.FrameTime = 0.02f;
        _host.Step(7);
        TimerTicker.Instance.SetActive(false);
        _host.Step(7);
        Assert.Equal([0.06, 0.06], ticks);
    }

    /// <summary>
    /// One step takes 2.25 to 2. Start(4) replaces the time left, Reduce leaves 1.25 and the next
    /// step 1, both heard as 1. The first Reduce(5) ends the timer without a tick at zero; the
    /// second and Stop are silent.
    /// </summary>
    [Fact]
    public void A_game_time_timer_resumes_from_its_record_and_stops_before_it_completes()
    {
        var timer = Hear(new ProgressTimer(new() { IsActive = true, TargetTime = 9, LeftTime = 2.25 }));
        timer.Completed += () => _heard.Add("completed");
        Assert.Equal(0.25, timer.GetProgress());
        _host.Step();
        timer.Start(4);
        timer.Reduce(2.75);
        _host.Step();
        timer.Reduce(5);
        timer.Reduce(5);
        timer.Stop();
        AssertHeard("2, started, 1, 1, stopped, completed");
    }

    [Fact]
    public void A_timer_stopped_during_a_tick_does_not_complete_on_it()
    {
        var (first, second) = (new ProgressTimer(), Hear(new ProgressTimer()));
        // The first timer ends within the 0.25 s step and stops the second in the middle of the
        // same tick, after which the second must report neither a tick nor completion.
        first.Completed += second.Stop;
        second.Completed += () => _heard.Add("completed");
        first.Start(0.1);
        second.Start(60);
        _host.Step();
        AssertHeard("started, stopped");
    }

    [Fact]
    public void Only_wall_clock_timers_count_the_time_away_and_a_change_of_zone_moves_nothing()
    {
        var (game, wall, brief) = (new ProgressTimer(), new TimeTimer(), Hear(new TimeTimer()));
        game.Start(600);
        wall.Add(600);
        brief.Add(50);
        PauseGame.Instance.PauseEnded += seconds => _heard.Add($"away {seconds}");
        _host.App.SetPaused(true);
        _host.Clock.Advance(TimeSpan.FromSeconds(100));
        // Moves local time by an hour. A timer that compared local times would lose 3600 s more,
        // and wall would have ended instead of showing 600 - 100 = 500.
        _host.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Summer", TimeSpan.FromHours(1), null, null);
        _host.App.SetPaused(false);

        AssertHeard("started, 50, away 100, stopped");
        Assert.Equal((600, 500), (game.LeftTime, wall.LeftTime));
    }

    /// <summary>
    /// 400 + 500 - 300 leaves 600 s at the save, although no frame has run since the timer was set.
    /// Another 300 s away leaves 300, and progress is 0.5 because it is measured against those 600
    /// and not the 900 first added.
    /// </summary>
    [Theory]
    [InlineData(300, true, 300)]
    [InlineData(600, false, 0)]
    public void A_wall_clock_timer_keeps_its_end_even_when_saved_long_after_its_last_tick(int away, bool isActive, double left)
    {
        var timer = new TimeTimer();
        timer.Add(400);
        timer.Add(500);
        _host.Clock.Advance(TimeSpan.FromSeconds(300));
        var data = timer.GetData();
        Assert.Equal(_host.Clock.Now.ToFileTime(), data.StartDate);

        _host.Clock.Advance(TimeSpan.FromSeconds(away));
        var restored = new TimeTimer(data);
        Assert.Equal((isActive, left), (restored.IsActive, restored.LeftTime));
        Assert.True(!isActive || restored.GetProgress() == 0.5);
    }

    [Fact]
    public void A_clock_set_back_and_forward_again_ends_no_wall_clock_timer_sooner_and_one_set_back_runs_on_with_play()
    {
        var timer = new TimeTimer();
        timer.Add(600);
        // The clock jumps back, forward and back by a day with one step after each. Only the three
        // steps count, 0.75 s in all, leaving 599.25; eight more leave 597.25.
        foreach (var days in (int[])[-1, 1, -1])
        {
            _host.Clock.Advance(TimeSpan.FromDays(days));
            _host.Step();
        }

        Assert.Equal((true, 599.0), (timer.IsActive, Math.Round(timer.LeftTime)));
        _host.Step(8);
        Assert.Equal(597.0, Math.Round(timer.LeftTime));
    }

    /// <summary>
    /// Subscribes after the timer is built, so nothing raised by its constructor is heard. Time
    /// left is rounded to whole seconds, and the timer is returned for use in the same expression.
    /// </summary>
    private T Hear<T>(T timer)
        where T : ITimer
    {
        timer.Started += () => _heard.Add("started");
        timer.Stopped += () => _heard.Add("stopped");
        timer.Tick += left => _heard.Add($"{left:0}");
        return timer;
    }

    private void AssertHeard(string expected) => Assert.Equal(expected, string.Join(", ", _heard));
}
