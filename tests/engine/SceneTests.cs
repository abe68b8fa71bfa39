/*
 * Checks the order in which scene objects get their callbacks, how scenes replace each other, how
 * routines wait and how transforms combine. Probe components write each callback under their name
 * into one shared list, which shows the order across objects and not only within one. The headless
 * host moves time only when a test calls Step, so a callback can be tied to a frame. AssertCalls
 * empties the list after comparing it.
 */
using Vesk.Engine;
using Vesk.Engine.Hosting;

namespace Tests.Engine;

public sealed class SceneTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_scene_wakes_in_hierarchy_order_and_an_inactive_object_when_first_activated()
    {
        var hidden = new SceneObject("hidden", new Probe("c", _calls)).Inactive();
        _host.Start(root =>
        {
            root.AddChild("first", new Probe("a", _calls)).AddChild(hidden);
            root.AddChild("second", new Probe("b", _calls));
            // Nothing wakes while the scene is still being built.
            Assert.Empty(_calls);
        });
        _host.Step();
        // Creation and enabling go object by object, parent first; all first-frame calls come
        // before any frame call. The inactive "c" is absent entirely.
        AssertCalls("a created, a enabled, b created, b enabled, a first, b first, a frame, b frame");

        hidden.SetActive(true);
        hidden.SetActive(false);
        hidden.SetActive(true);
        // Destroys "first" and its child with it. Both are disabled before either is removed, and
        // "c" never gets a first frame because no step ran while it was active.
        hidden.Parent?.Destroy();
        _host.Step();
        AssertCalls("c created, c enabled, c disabled, c enabled, a disabled, c disabled, a removed, c removed, b frame");
    }

    [Fact]
    public void A_held_scene_replaces_all_but_the_kept_objects_once_it_is_allowed()
    {
        var kept = new SceneObject("kept", new Probe("kept", _calls));
        var app = _host.Start(
            root => root.AddChild("boot", new Probe("boot", _calls)).AddChild(kept),
            root => root.AddChild("game", new Probe("game", _calls)));
        // The object sits under "boot", which is removed with its scene; keeping it alive must
        // spare it from both disabling and removal.
        app.Scenes.KeepAlive(kept);
        var load = app.Scenes.Load(1, allowActivation: false);
        _host.Step(5);
        // Five steps are enough to build the scene, but it stays held at Built with the old one
        // current.
        Assert.Equal((SceneLoad.Built, 0), (load.Progress, app.Scenes.CurrentIndex));

        _calls.Clear();
        load.AllowActivation = true;
        _host.Step();
        app.Quit();
        AssertCalls("boot disabled, boot removed, game created, game enabled, game first, kept frame, game frame, kept quit, game quit");
    }

    [Fact]
    public void A_routine_keeps_its_waits_and_ends_with_its_object()
    {
        var app = _host.Start(_ => { });
        _host.FrameTime = 0.25f;
        // The owner's calls go to a list of their own, as only the frames matter here.
        var owner = _host.Spawn(new Probe("owner", []));
        var frames = new List<long>();
        IEnumerable<Wait> Steps()
        {
            foreach (var wait in new[] { Wait.NextFrame, Wait.EndOfFrame, Wait.EndOfFrame, Wait.Seconds(1), Wait.Seconds(1) })
            {
                yield return wait;
                frames.Add(app.Time.FrameCount);
            }
        }

        owner.StartRoutine(Steps());
        _host.Step(7);
        // Switching the object off ends the routine for good; switching it on again does not
        // resume it.
        owner.Object.SetActive(false);
        owner.Object.SetActive(true);
        _host.Step(10);
        // The first end of frame falls in frame 1 itself, the second in frame 2. One second is
        // four frames of 0.25, giving 6; the last wait would end at 10 but is lost after step 7.
        Assert.Equal([1, 1, 2, 6], frames);
    }

    [Fact]
    public void A_child_follows_its_parent_and_can_be_placed_in_world_terms()
    {
        var parent = new SceneObject("parent") { Transform = { LocalPosition = new(10, 0, 0) } };
        var child = parent.AddChild("child").Transform;
        child.LocalPosition = Vector3.UnitZ;
        Assert.Equal(new Vector3(10, 0, 1), child.WorldMatrix.Translation);

        parent.Transform.LocalRotation = Transform.Yaw(90);
        // The quarter turn carries the child's offset from Z to X, from (10, 0, 1) to (11, 0, 0).
        // Rotation rounds, hence the tolerance.
        Assert.Equal(0, Vector3.Distance(new Vector3(11, 0, 0), child.WorldMatrix.Translation), 1e-5);

        // Set in world terms under a parent that is moved and turned, so the local position has to
        // be worked back from both.
        child.Position = new Vector3(3, 4, 5);
        Assert.Equal(0, Vector3.Distance(new Vector3(3, 4, 5), child.Position), 1e-5);
    }

    private void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(", ", _calls));
        _calls.Clear();
    }

    private sealed class Probe(string name, List<string> calls) : Component, IEveryFrame
    {
        public void OnFrame() => calls.Add($"{name} frame");

        protected override void OnCreated() => calls.Add($"{name} created");

        protected override void OnEnabled() => calls.Add($"{name} enabled");

        protected override void OnFirstFrame() => calls.Add($"{name} first");

        protected override void OnDisabled() => calls.Add($"{name} disabled");

        protected override void OnRemoved() => calls.Add($"{name} removed");

        protected override void OnQuit() => calls.Add($"{name} quit");
    }
}
