/*
 * Tests what changes over time: tweens, spline rides and the pool of reused objects. A frame lasts
 * a quarter of a second, which a float holds exactly, so positions after some number of frames can
 * be worked out and often compared without a tolerance. Tweens start by themselves and advance as
 * the host runs frames.
 */
using Vesk.Engine;
using Vesk.Engine.Hosting;
using Vesk.Engine.Motion;
using Vesk.Engine.Tweens;

namespace Tests.Engine;

public sealed class MotionTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.Running();

    public MotionTests() => _host.FrameTime = 0.25f;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_sequence_plays_its_steps_in_turn_each_from_where_the_last_ended()
    {
        var transform = new SceneObject("mover").Transform;
        var seen = new List<string>();
        // The scaling runs beside the first move but waits a frame, hence 2x1 and then 4x2. The
        // move back is made while the object stands at 0, yet must start from the 4 it has reached
        // by then; its default easing has it at 1 halfway.
        new Sequence()
            .Add(transform.MoveTo(new(4, 0, 0), 0.5f).Eased(Ease.Linear))
            .With(transform.ScaleTo(2, 0.25f).Delayed(0.25f))
            .Pause(0.25f)
            .Call(() => seen.Add("call"))
            .Add(transform.MoveTo(Vector3.Zero, 0.5f))
            .Then(() => seen.Add("done"));

        for (var frame = 0; frame < 5; frame++)
        {
            _host.Step();
            seen.Add($"{transform.Position.X}x{transform.LocalScale.X}");
        }

        Assert.Equal("2x1 4x2 call 4x2 1x2 done 0x2", string.Join(' ', seen));
        Assert.Equal(0, _host.App.Tweens.Count);
    }

    [Fact]
    public void Killing_a_target_leaves_it_where_it_stands_and_others_running()
    {
        var (killed, other) = (new SceneObject("killed").Transform, new SceneObject("other").Transform);
        killed.MoveTo(new(4, 0, 0), 1).Eased(Ease.Linear).Then(() => Assert.Fail("A killed tween completed."));
        other.MoveTo(new(4, 0, 0), 1);
        _host.Step();
        killed.KillTweens();
        _host.Step(5);
        // The first was killed after one frame of its four, a quarter of the way along.
        Assert.Equal((1, 4), (killed.Position.X, other.Position.X));
    }

    [Theory]
    [InlineData(false, 10, 40, 1)]
    [InlineData(true, 30, 0, -1)]
    public void A_spline_ride_keeps_its_speed_faces_forward_and_ends_once(
        bool isBackwards, float afterOneSecond, float end, float facing)
    {
        var mover = _host.Spawn(new SplineMover());
        var ends = 0;
        mover.MoveEnded += () => ends++;
        // The points lie 15 and 25 apart, yet a second at speed 10 must cover 10 from either end.
        // The whole 40 take 4 seconds, so the later run of 5 leaves time for a second MoveEnded to
        // show up.
        mover.Move(new Spline(Vector3.Zero, new(15, 0, 0), new(40, 0, 0)), speed: 10, Ease.Linear, isBackwards);
        _host.Run(1);
        Assert.Equal(afterOneSecond, mover.Transform.Position.X, 0.01);
        Assert.Equal(facing, mover.Transform.Forward.X, 0.01);

        _host.Run(5);
        Assert.Equal((end, 1), (mover.Transform.Position.X, ends));
    }

    [Fact]
    public void The_pool_lends_a_returned_object_to_one_taker_only()
    {
        static Animator Template() => new SceneObject("pooled").Add(new Animator());
        var pool = _host.App.Pool;
        Animator Take(float x) => pool.Take(Template, new(x, 0, 0), Quaternion.Identity, _host.App.Scenes.Root.Transform);

        var first = Take(1);
        pool.Return(first.Object);
        // Returning the object again must change nothing; if the pool held it twice, both takers
        // below would get it.
        pool.Return(first.Object);
        Assert.False(first.IsRunning);

        Assert.Same(first, Take(2));
        Assert.NotSame(first, Take(3));
        Assert.Equal((true, 2), (first.IsRunning, first.Transform.Position.X));
    }
}
