/*
 * Collects a frame's movers, shadows, particles and sprites into instance batches, leaving out
 * what misses the view, and draws them on request. Gather must run first: it empties the previous
 * frame's batches, stores the view that shadows and sprites are later drawn with, and refills
 * Covered. Spot and outline shadows are kept apart because each kind has its own pass and shader.
 * Cover is the gate for the rest: it tells whether something is in view and records where.
 */
using Vesk.Engine;
using Vesk.Engine.Graphics;

namespace Vesk.Desktop.Rendering;

/// <summary>Gathers and draws all that changes from frame to frame: movers and their shadows, particles and sprites.</summary>
internal sealed class MoverBatches(Gpu gpu, Daylight daylight)
{
    /// <summary>Pixels a metre below which a mover shows its distant mesh.</summary>
    private const float DistantScale = 19;

    /// <summary>Metres by which shadows are brought towards the camera, to lie over rugs and floor markings.</summary>
    private const float ShadowLift = 0.2f;

    private readonly InstanceBatches _meshes = new(gpu);
    private readonly InstanceBatches _spots = new(gpu);
    private readonly InstanceBatches _outlines = new(gpu);
    /// <summary>
    /// Sorted by the sprites' Order, so higher orders are painted later and lie on top, as the
    /// overlay pass ignores depth.
    /// </summary>
    private readonly SortedList<int, InstanceBatches> _sprites = [];
    private View _view;

    /// <summary>The parts of the view, in metres, that this frame's movers, particles and sprites cover.</summary>
    public List<Box2> Covered { get; } = [];

    public void Gather(Stage stage, in View view, float pixelsPerMetre, double time)
    {
        _view = view;
        Covered.Clear();
        _meshes.Clear();
        _spots.Clear();
        _outlines.Clear();
        foreach (var mover in stage.Movers)
        {
            // At 18 pixels a metre a mover without a distant mesh still shows its full one; at
            // exactly 19 all movers do.
            AddMover(mover, pixelsPerMetre < DistantScale ? mover.DistantMesh ?? mover.Mesh : mover.Mesh, time);
        }

        foreach (var system in stage.Particles)
        {
            for (var i = 0; i < system.Count && system.IsPlaying; i++)
            {
                // The place is checked before Cover is called, so a particle without one adds
                // nothing to Covered.
                if (system.Place(i, time) is { } place && Cover(system.Particle.Bounds.Transformed(place)))
                {
                    _meshes.Add(system.Particle, new Instance(place, Color.White));
                }
            }
        }

        GatherSprites(stage);
    }

    public void DrawShadows()
    {
        // Placed between the axes and the projection, the shift runs along the camera's line of
        // sight, not upwards in the world.
        var lifted = _view.Axes * Matrix4x4.CreateTranslation(0, 0, ShadowLift) * _view.Projection;
        gpu.Begin(Pass.SpotShadow);
        daylight.Use(gpu.SpotShadow, lifted);
        _spots.DrawWhole();
        gpu.Begin(Pass.OutlineShadow);
        daylight.Use(gpu.OutlineShadow, lifted);
        _outlines.DrawSolid();
    }

    /// <summary>
    /// Sets neither pass nor shader, and DrawGlass does not either, so the caller must set both;
    /// DrawShadows leaves its own behind.
    /// </summary>
    public void DrawSolid() => _meshes.DrawSolid();

    public void DrawGlass() => _meshes.DrawGlass();

    public void DrawSprites()
    {
        gpu.Begin(Pass.Overlay);
        gpu.Sprite.Use(_view.Matrix);
        for (var i = 0; i < _sprites.Count; i++)
        {
            _sprites.GetValueAtIndex(i).DrawWhole();
        }
    }

    private void AddMover(MeshRenderer mover, Mesh mesh, double time)
    {
        ref readonly var world = ref mover.Transform.WorldMatrix;
        // Tested apart from the mover and before it, because a long shadow can reach into view
        // while its caster is outside.
        if (mover.Shadow == MoverShadow.Outline)
        {
            var flattened = world * Flattening(world.Translation.Y);
            if (Cover(mesh.Bounds.Transformed(flattened)))
            {
                _outlines.Add(mesh, new Instance(flattened, Color.White));
            }
        }

        var bounds = mesh.Bounds.Transformed(world);
        if (!Cover(bounds))
        {
            return;
        }

        var pose = mover.PoseAt(time);
        _meshes.Add(mesh, new Instance(world, mover.Tint, new Vector3(pose.Stride, pose.Sitting, pose.Lift)));
        if (mover.Shadow == MoverShadow.Spot)
        {
            // Sitting shortens the shadow: at a Sitting of 1, bounds 1.8 metres high count as 0.9.
            _spots.Add(Gpu.Square, new Instance(Spot(world.Translation, bounds.Size.Y * (1 - (pose.Sitting / 2))), Color.White));
        }
    }

    /// <summary>Moves every point along the sunlight onto the level at <paramref name="height"/>.</summary>
    private Matrix4x4 Flattening(float height)
    {
        // Scaled so that its Y is 1, which needs a sun off the horizon. With a slant of 0.5 in X
        // and a level of 1, a point at height 3 moves by -0.5 * 3 + 0.5 * 1 = -1 in X and lands at
        // height 1. Points already on the level stay put.
        var slant = daylight.ToSun / daylight.ToSun.Y;
        return Matrix4x4.Identity with { Y = new Vector4(-slant.X, 0, -slant.Z, 0), Translation = slant * height };
    }

    /// <summary>Lays the square on the ground, from under the feet of someone of that height to the shadow of the head.</summary>
    private Matrix4x4 Spot(Vector3 feet, float height)
    {
        // The sun must not stand straight overhead, or there would be no direction left to
        // normalise.
        var away = Vector3.Normalize(-daylight.ToSun with { Y = 0 });
        // The square reaches 1 each way from its centre, so along the shadow it runs from 0.24 -
        // 0.46 = -0.22 to 0.70 of the height, measured from the feet.
        return Matrix4x4.Identity with
        {
            X = new Vector4(away * height * 0.46f, 0),
            Y = new Vector4(Vector3.Cross(Vector3.UnitY, away) * height * 0.23f, 0),
            Translation = feet + (away * height * 0.24f),
        };
    }

    private void GatherSprites(Stage stage)
    {
        for (var i = 0; i < _sprites.Count; i++)
        {
            _sprites.GetValueAtIndex(i).Clear();
        }

        // The transpose of a pure rotation undoes it, so sprites turned by this face the camera.
        var facingCamera = Matrix4x4.Transpose(_view.Axes);
        foreach (var sprite in stage.Sprites)
        {
            ref readonly var world = ref sprite.Transform.WorldMatrix;
            // Only the lengths of the transform's axes are kept, so turning or mirroring a
            // sprite's transform does not show.
            var place = Matrix4x4.CreateScale(world.X.Length(), world.Y.Length(), 1) * facingCamera;
            place.Translation = world.Translation;
            // Alpha is tested first, so that an invisible sprite leaves no area in Covered.
            if (sprite.Color.A > 0 && Cover(sprite.Picture.Bounds.Transformed(place)))
            {
                var batches = _sprites.GetValueOrDefault(sprite.Order) ?? (_sprites[sprite.Order] = new InstanceBatches(gpu));
                batches.Add(sprite.Picture, new Instance(place, sprite.Color, new Vector3(sprite.GetFloat(SpriteRenderer.Arc))));
            }
        }
    }

    /// <summary>
    /// Has a side effect besides its answer: each call that returns true adds an area, so ask only
    /// for what will be drawn. The area is cut to the view: something from 8 to 12 metres in a view
    /// ending at 10 adds 8 to 10.
    /// </summary>
    private bool Cover(Box3 bounds)
    {
        var area = _view.Flatten(bounds).Intersect(_view.Area);
        if (!area.IsEmpty)
        {
            Covered.Add(area);
        }

        return !area.IsEmpty;
    }
}
