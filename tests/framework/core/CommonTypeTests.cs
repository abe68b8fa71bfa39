/*
 * Checks the small shared types: the single component, the weighted table, the preview queue, the
 * group of points, random picks and the staged initializer. A running headless host supplies the
 * objects, frames and clock for those that need them. The private types at the end are the least
 * that each base class or interface accepts, with counters or public methods that let a test see
 * and steer them.
 */
using Vesk.Common;
using Vesk.Common.Dropped;
using Vesk.Common.Extensions;
using Vesk.Common.Occupied;
using Vesk.Common.Preview;
using Vesk.Engine.Hosting;
using Vesk.Initialization;

namespace Tests.Core;

public sealed class CommonTypeTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.Running();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_first_single_component_is_the_instance_until_it_is_destroyed()
    {
        var (first, second) = (_host.Spawn(new Single()), _host.Spawn(new Single()));
        Assert.Same(first, Single.Instance);
        // The second never awakens, and its object is destroyed as it arrives.
        Assert.Equal((1, 0, true), (first.Awakenings, second.Awakenings, second.Object.IsDestroyed));

        first.Object.Destroy();
        Assert.Null(Single.InstanceOrNull);
        Assert.Same(_host.Spawn(new Single()), Single.Instance);
    }

    [Fact]
    public void A_weighted_table_never_draws_a_weightless_entry_and_closes_its_gaps()
    {
        // Of a total weight of 8, "a" has 3, so about 300 of 800 draws are expected; the range
        // allows for chance. An entry given no weight counts as 0.
        Entry[] entries = [new("a") { Weight = 3 }, new("b"), new("c") { Weight = 5 }];
        var table = new DroppedItems<string>();
        Array.ForEach(entries, table.Add);
        var draws = Enumerable.Range(0, 800).Select(_ => table.GetRandom()).ToList();
        Assert.DoesNotContain("b", draws);
        Assert.InRange(draws.Count(draw => draw == "a"), 250, 350);

        entries[1].Weight = 2;
        entries[0].Leave();
        // With "a" gone, "b" moves to index 0 and "c" to 1. A start weight is the sum of the
        // weights before it, so "c" starts at 2, which also shows that the later change to "b" was
        // taken up.
        Assert.Equal([(0, 0), (1, 2)], table.Select(entry => (entry.Index, entry.StartWeight)));

        var cleared = 0;
        table.Cleared += _ => cleared++;
        entries[2].Leave();
        entries[1].Leave();
        // Cleared is raised only when the last entry leaves, and an empty table then draws null.
        Assert.Equal((1, null), (cleared, table.GetRandom()));
    }

    [Fact]
    public void Only_the_first_closed_item_of_a_queue_is_previewed()
    {
        Spot[] spots = [new(), new(), new(), new()];
        // The queue is created once and its Add receives all four spots, so the first is previewed
        // as soon as it is added.
        Array.ForEach(spots, new PreviewOpenableQueue().Add);
        spots[2].Open();
        Assert.Equal([1, 0, 0, 0], spots.Select(spot => spot.Previews));
        spots[0].Open();
        spots[1].Open();
        // Opening the first moves the preview to the second. Opening that one skips the third,
        // already open, and reaches the fourth.
        Assert.Equal([1, 1, 0, 1], spots.Select(spot => spot.Previews));
    }

    [Fact]
    public void The_search_for_a_free_point_wraps_past_closed_and_busy_ones()
    {
        Spot[] spots = [new Spot().Open(), new Spot().Open().Take(), new()];
        var group = new OccupiedGroupArray<Spot>(spots);
        // Only the first spot is both open and free, so wherever a search starts it has to end
        // there; repeating it makes different starts likely.
        Assert.All(Enumerable.Range(0, 20), _ => Assert.True(group.TryGetRandomFreePoint(out var point) && point == spots[0]));
        spots[0].Take();
        Assert.False(group.TryGetRandomFreePoint(out _));
        Assert.False(new OccupiedGroupArray<Spot>([]).TryGetRandomFreePoint(out _));
    }

    [Fact]
    public void Random_picks_reach_every_order_and_both_ends()
    {
        // Three letters have six orders, and the range from 2 to 4 includes both ends. A hundred
        // draws make a missing result very unlikely.
        Assert.Equal(6, Enumerable.Range(0, 100).Select(_ => new string("abc".ToCharArray().Shuffle())).Distinct().Count());
        Assert.Equal([2, 3, 4], Enumerable.Range(0, 100).Select(_ => (2, 4).GetRandom()).Distinct().Order());
    }

    /// <summary>
    /// Two pieces of 50 make exactly 100 ms, which is not more than a tenth, so all three share
    /// frame 1. At 50.001 they make 100.002 and the third moves to frame 2. The leading 0 is the
    /// first stage, and the last number is the Initialized event.
    /// </summary>
    [Theory]
    [InlineData(50, "0 1 1 1 2")]
    [InlineData(50.001, "0 1 1 2 3")]
    public void The_second_stage_yields_a_frame_only_after_more_than_a_tenth_of_a_second(double milliseconds, string expected)
    {
        var frames = new List<long>();
        void Note() => frames.Add(_host.App.Time.FrameCount);
        var slow = new Work(() =>
        {
            Note();
            _host.Clock.Advance(TimeSpan.FromMilliseconds(milliseconds));
        });
        // Frames last no time, which leaves the work's own advance of the clock to be measured.
        _host.FrameTime = 0;
        Initializer.Initialized += Note;
        // Both stages are given a null among their entries and have to pass over it.
        _host.Spawn(new Initializer([null, new Work(Note)], [slow, null, slow, slow])).Init();
        _host.Step(10);
        Assert.Equal(expected, string.Join(' ', frames));
    }

    private sealed class Single : SingletonBehaviour<Single>
    {
        public int Awakenings { get; private set; }

        protected override void OnAwake() => Awakenings++;
    }

    private sealed class Entry(string item) : DroppedItem<string>(item)
    {
        public void Leave() => Remove();
    }

    /// <summary>
    /// Implements the interfaces of both stages, so one type can stand in either list.
    /// </summary>
    private sealed class Work(Action work) : IInitiation, IThreadInitiation
    {
        public void Init() => work();
    }

    /// <summary>
    /// Serves as point, openable and preview at once. Open and Take return the spot itself, so its
    /// state can be set while an array is being written.
    /// </summary>
    private sealed class Spot : Occupied, IPreviewOpenable
    {
        public int Previews { get; private set; }

        public IOpenable Openable => this;

        public void Preview() => Previews++;

        public Spot Open()
        {
            IsOpen = true;
            return this;
        }

        public Spot Take()
        {
            IsBusy = true;
            return this;
        }
    }
}
