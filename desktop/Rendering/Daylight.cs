using System.Drawing;
using Vesk.Engine;
using Vesk.Engine.Graphics;
using Color = Vesk.Engine.Color;

namespace Vesk.Desktop.Rendering;

/// <summary>
/// The sun's shadows and the shade in corners, for the part of the world around a view: one map of the scenery as the
/// sun sees it, and one of its blurred heights as the sky does. The sun stands to the viewer's left.
/// </summary>
internal sealed class Daylight(Gpu gpu, int sunMapSize, int skyMapSize)
{
    private const float SunElevation = 50;
    private const float SunBearing = -70;

    /// <summary>The heights between which the maps must cover what the view shows.</summary>
    private const float Lowest = -2, Highest = 14;

    /// <summary>The maps cover more than is needed, so that a little panning or zooming needs no new ones.</summary>
    private const float Margin = 1.35f;

    /// <summary>A view that grows will go on growing, so its maps are made for one this much larger.</summary>
    private const float ZoomAhead = 1.8f;

    /// <summary>Metres from a thing beyond which its shade in corners has faded out.</summary>
    private const float BlurReach = 1.6f;

    private const float ShadowBlur = 0.07f;
    private const float CornerBlur = 0.17f;

    private readonly RenderTarget _sunMap = RenderTarget.Depths(gpu.Gl, new Size(sunMapSize, sunMapSize), compares: true);
    private readonly RenderTarget _heights = RenderTarget.Depths(gpu.Gl, new Size(skyMapSize, skyMapSize), compares: false);
    private readonly RenderTarget _halfBlurred = RenderTarget.Numbers(gpu.Gl, new Size(skyMapSize, skyMapSize));
    private readonly RenderTarget _skyMap = RenderTarget.Numbers(gpu.Gl, new Size(skyMapSize, skyMapSize));
    private readonly InstanceBatches _wholeMap = new(gpu);
    private View _sun;
    private View _sky;
    private View _fitted;

    public Vector3 ToSun => -_sun.Forward;

    /// <summary>Redraws the maps if they no longer serve <paramref name="view"/>, or else where the scenery changed.</summary>
    /// <param name="isZooming">Lets maps of the wrong scale do for now.</param>
    public void Cover(in View view, SceneryBatches scenery, bool isZooming)
    {
        var scale = _fitted.Rotation == view.Rotation ? view.Area.Size / _fitted.Area.Size : Vector2.Zero;
        if (scale.Y > (isZooming ? 0.15f : 0.8f) && Covers(_sun, view) && Covers(_sky, view))
        {
            if (scenery.Changed is { } changed)
            {
                Redraw(scenery, changed);
            }

            return;
        }

        // Panning keeps the size of the maps' cells, so that new shadows join up with those already drawn.
        var isPan = !isZooming && scale is { X: < 1.2f, Y: > 0.8f and < 1.2f };
        if (!isPan)
        {
            var ahead = isZooming && scale.Y > 1 ? ZoomAhead : 1;
            _fitted = view with { Area = Box2.Around(view.Area.Center, view.Area.Size * ahead) };
        }

        var (sun, sky) = Directions(view);
        var wanted = view with { Area = Box2.Around(view.Area.Center, _fitted.Area.Size) };
        _sun = Fit(sun, wanted, sunMapSize, isPan ? _sun.Area.Size : null);
        _sky = Fit(sky, wanted, skyMapSize, isPan ? _sky.Area.Size : null);
        Redraw(scenery);
    }

    /// <summary>The part of the world whose light depends on what stands in <paramref name="box"/>.</summary>
    public Box3 ReachOf(Box3 box)
    {
        var fall = ToSun * (box.Max.Y - Lowest) / ToSun.Y;
        return WithBlur(box.Including(new Box3(box.Min with { Y = box.Max.Y } - fall, box.Max - fall)));
    }

    /// <summary>Redraws the maps for one model that fills <paramref name="bounds"/>.</summary>
    public void Cover(in View view, IShadowCasters model, Box3 bounds)
    {
        var (sun, sky) = Directions(view);
        var room = Box3.Around(bounds.Center, bounds.Size + new Vector3(2));
        (_sun, _sky) = (sun with { Area = sun.Flatten(room) }, sky with { Area = sky.Flatten(room) });
        Redraw(model);
    }

    /// <summary>Starts using <paramref name="shader"/> in this light.</summary>
    public void Use(Shader shader, Matrix4x4 view)
    {
        var blur = MathF.Max(ShadowBlur, 1.4f * CellSize(_sun, sunMapSize));
        shader.Use(view)
            .Set("sunView", _sun.Matrix)
            .Set("skyView", _sky.Matrix)
            .Set("toSun", ToSun)
            .Set("softness", new Vector2(blur) / _sun.Area.Size)
            .Set("lookAside", new Vector2(blur + CellSize(_sun, sunMapSize), (2 * CornerBlur) + CellSize(_sky, skyMapSize)))
            .SetTexture("sunMap", 0, _sunMap.Texture)
            .SetTexture("skyMap", 1, _skyMap.Texture);
    }

    private static float CellSize(in View map, int cells) => MathF.Max(map.Area.Size.X, map.Area.Size.Y) / cells;

    private static (View Sun, View Sky) Directions(in View view)
    {
        var yaw = float.RadiansToDegrees(MathF.Atan2(view.Forward.X, view.Forward.Z));
        return (new View(Camera.Looking(SunElevation, yaw + SunBearing), default), new View(Camera.Looking(90, yaw), default));
    }

    private static bool Covers(in View map, in View view)
    {
        var needed = Needed(map, view);
        return map.Area.Contains(needed.Min) && map.Area.Contains(needed.Max);
    }

    private static View Fit(in View map, in View view, int cells, Vector2? keptSize)
    {
        var needed = Needed(map, view);
        var size = keptSize ?? needed.Size * Margin;
        var cell = size / cells;
        return map with { Area = Box2.Around(Vector2.Round(needed.Center / cell) * cell, size) };
    }

    private static Box2 Needed(in View map, in View view)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var place = view.Area.Min + (view.Area.Size * new Vector2(corner & 1, corner >> 1 & 1));
            var seen = map.Flatten(view.PointAt(place, corner < 4 ? Lowest : Highest));
            (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
        }

        return new Box2(min, max);
    }

    private static Box3 WithBlur(Box3 box) => Box3.Around(box.Center, box.Size + (new Vector3(2, 0, 2) * BlurReach));

    private static Rectangle CellsOf(Box3? box, in View map, int cells)
    {
        var whole = new Rectangle(0, 0, cells, cells);
        return box is { } part ? Rectangle.Intersect(whole, map.PixelsOf(WithBlur(part), whole.Size)) : whole;
    }

    private void Redraw(IShadowCasters casters, Box3? only = null)
    {
        DrawDepths(_sunMap, _sun, CellsOf(only, _sun, sunMapSize), casters, withGround: false);
        DrawDepths(_heights, _sky, CellsOf(only, _sky, skyMapSize), casters, withGround: true);
        gpu.Begin(Pass.Filter);
        _wholeMap.Clear();
        _wholeMap.Add(Gpu.Square, new Instance(Matrix4x4.Identity, Color.White));
        Blur(gpu.BlurDepths, _heights, _halfBlurred, Vector2.UnitX);
        Blur(gpu.Blur, _halfBlurred, _skyMap, Vector2.UnitY);
        gpu.Confine(null);
    }

    private void DrawDepths(RenderTarget map, in View view, Rectangle cells, IShadowCasters casters, bool withGround)
    {
        gpu.Confine(cells);
        if (cells is { Width: > 0, Height: > 0 })
        {
            map.Bind();
            gpu.Gl.Viewport(cells);
            gpu.Clear(Color.Clear);
            gpu.Begin(Pass.Depth);
            casters.DrawDepths(view.Part(cells, map.Size), withGround);
        }
    }

    private void Blur(Shader shader, RenderTarget from, RenderTarget to, Vector2 direction)
    {
        to.Bind();
        shader.Use(Matrix4x4.Identity)
            .SetTexture("source", 0, from.Texture)
            .Set("stride", direction * CornerBlur / _sky.Area.Size)
            .Set("reach", Camera.Reach);
        _wholeMap.DrawWhole();
    }
}

/// <summary>Whatever <see cref="Daylight"/> draws into its maps.</summary>
internal interface IShadowCasters
{
    void DrawDepths(in View view, bool withGround);
}
