/*
 * Tests how a camera maps pixels to the world and back, how drag, wheel and pinch move it, and
 * when particles are in flight. The test framework builds a new instance for each test, so each
 * begins with the same running host, camera and controller. Input goes through the host's queue:
 * Send queues one event and runs one frame, and Drag strings such events into a gesture. The
 * checks then read the camera's position or size, or where a remembered ground point now appears
 * on screen.
 */
using Vesk.Engine;
using Vesk.Engine.Graphics;
using Vesk.Engine.Hosting;
using Vesk.Engine.Input;
using Vesk.Engine.UI;

namespace Tests.Engine;

public sealed class CameraTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.Running();
    private readonly Camera _camera;
    private readonly PanZoomController _control;

    public CameraTests()
    {
        _camera = _host.Spawn(new Camera { Size = 20 });
        (_camera.Transform.Position, _camera.Transform.Rotation) = (new Vector3(30, 40, 30), Camera.Looking(40, 225));
        _control = _host.Spawn(new PanZoomController(_camera) { MinZoom = 10, MaxZoom = 30 });
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_ray_through_a_points_pixel_hits_every_running_collider_on_its_way()
    {
        var point = new Vector3(4, 0.5f, 2);
        var ray = _camera.ScreenRay(_camera.WorldToScreen(point));
        var far = Collider(point);
        // The camera stands about 55 units from the point, so 100 units back along the ray is
        // behind it, and a collider there must still be reported.
        var behindCamera = Collider(point - (ray.Direction * 100));
        Collider(point - (ray.Direction * 5)).Object.SetActive(false);
        // Three units aside, a unit cube is missed. Stretched to 8 along its own X axis and turned
        // by 45 degrees further down, it reaches 4 units either way and crosses the ray.
        var beside = Collider(point + (_camera.Right * 3));
        Assert.Equal([behindCamera, far], ray.CastAll().OrderBy(hit => hit.Distance).Select(hit => hit.Collider));
        var mark = far.Object.Add(new Mark());
        // The nearest collider carries no Mark, so the second search must pass it by and find the
        // farther object.
        Assert.Equal((behindCamera, mark), (ray.Nearest<BoxCollider>(), ray.Nearest<Mark>()));

        (beside.Transform.LocalScale, beside.Transform.LocalRotation) = (new Vector3(8, 1, 1), Transform.Yaw(45));
        Assert.Contains(ray.CastAll(), hit => hit.Collider == beside);
    }

    [Fact]
    public void The_ground_follows_a_drag_then_glides_to_rest_at_the_same_height()
    {
        var held = _camera.GroundAt(new Vector2(600, 400));
        Drag();
        Assert.Equal(0, Vector2.Distance(new Vector2(700, 450), _camera.WorldToScreen(held)), 0.1);

        _host.Run(3);
        var rest = _camera.Transform.Position;
        _host.Run(1);
        Assert.InRange(_camera.WorldToScreen(held).X, 750, 900);
        // Comparing with a position taken a second earlier shows that the glide is over, and the Y
        // of 40 that the height was kept.
        Assert.Equal(rest with { Y = 40 }, _camera.Transform.Position);
    }

    [Theory]
    [InlineData(InputKind.Wheel, 30, 10)]
    [InlineData(InputKind.Wheel, -30, 30)]
    [InlineData(InputKind.Pinch, 1.25f, 16)]
    public void Zooming_keeps_the_ground_under_the_pointer_and_stays_in_range(InputKind kind, float amount, float size)
    {
        // Zooming in makes Size smaller: a wheel turn of 30 stops at the least size of 10, one of
        // -30 at 30, and a pinch of 1.25 gives 20 / 1.25 = 16.
        var pointer = new Vector2(200, 150);
        var ground = _camera.GroundAt(pointer);
        Send(kind, pointer, amount);
        _host.Run(1);
        Assert.Equal(size, _camera.Size, 0.001);
        Assert.Equal(0, Vector2.Distance(pointer, _camera.WorldToScreen(ground)), 0.5);
    }

    [Fact]
    public void The_middle_of_the_view_stays_in_bounds_and_switching_off_ends_a_glide()
    {
        // Zoomed all the way out; a closer view may go farther, as far as sees nothing more than this one does.
        var bounds = new Box2(new(-6), new(0));
        (_control.Bounds, _camera.Size) = (bounds, _control.MaxZoom);
        Drag();
        _host.Run(0.1f);
        Assert.Equal(bounds.Min.X, _camera.GroundAt(new Vector2(640, 400)).X, 0.01);

        var stoppedAt = _camera.Transform.Position;
        (_control.Bounds, _control.Enabled) = (null, false);
        // A drag made while the control is off must leave nothing behind that moves the view once
        // it is on again. The bounds are gone by now, so they cannot be what holds it still.
        Drag();
        _control.Enabled = true;
        _host.Run(1);
        Assert.Equal(stoppedAt, _camera.Transform.Position);
    }

    [Fact]
    public void A_drag_or_a_turn_of_the_wheel_that_begins_on_the_interface_leaves_the_view_alone()
    {
        var panel = new SceneObject("panel", new Panel()).Sized(120, 120);
        _host.App.Scenes.Root.AddChild("canvas", new Canvas()).AddChild(panel);
        _host.Step();
        Drag();
        Send(InputKind.Wheel, new Vector2(640, 400), 1);
        _host.Run(1);
        Assert.Equal((new Vector3(30, 40, 30), 20), (_camera.Transform.Position, _camera.Size));
    }

    [Fact]
    public void A_burst_of_particles_flies_once_and_a_stream_until_it_is_stopped()
    {
        var speck = Mesh.Build(m => m.Box(Color.White, (1, 1, 1)));
        var burst = _host.Spawn(new ParticleSystem(speck));
        var stream = _host.Spawn(new ParticleSystem(speck) { Loops = true });
        int InAir(ParticleSystem system) => Enumerable.Range(0, 8).Count(i => system.Place(i, _host.App.Time.Now) is not null);

        Assert.Equal(0, InAir(burst));
        burst.Play();
        _host.Run(0.5f);
        Assert.Equal(8, InAir(burst));
        _host.Run(2);
        Assert.Equal((0, 8), (InAir(burst), InAir(stream)));
        // Stopping only ends new flights: 0.45 seconds later, half of the eight particles are
        // still finishing theirs.
        stream.Stop();
        _host.Run(0.45f);
        Assert.Equal(4, InAir(stream));
    }

    private BoxCollider Collider(Vector3 center)
    {
        var collider = _host.Spawn(new BoxCollider(Box3.Around(default, Vector3.One)));
        collider.Transform.Position = center;
        return collider;
    }

    private void Drag()
    {
        Send(InputKind.Press, new Vector2(600, 400));
        for (var i = 1; i <= 10; i++)
        {
            // The release takes the tenth step, so the pointer ends at (700, 450) and is still
            // moving in its last frame.
            Send(i < 10 ? InputKind.Move : InputKind.Release, new Vector2(600 + (10 * i), 400 + (5 * i)));
        }
    }

    private void Send(InputKind kind, Vector2 position, float amount = 0)
    {
        _host.App.Input.Enqueue(new InputEvent(kind, position, amount));
        _host.Step();
    }

    private sealed class Mark : Component;
}
