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

    private const float ShadowBlur = 0.07f;
    private const float CornerBlur = 0.17f;

    private readonly RenderTarget _sunMap = RenderTarget.Depths(gpu.Gl, new Size(sunMapSize, sunMapSize), compares: true);
    private readonly RenderTarget _heights = RenderTarget.Depths(gpu.Gl, new Size(skyMapSize, skyMapSize), compares: false);
    private readonly RenderTarget _halfBlurred = RenderTarget.Numbers(gpu.Gl, new Size(skyMapSize, skyMapSize));
    private readonly RenderTarget _skyMap = RenderTarget.Numbers(gpu.Gl, new Size(skyMapSize, skyMapSize));
    private readonly InstanceBatches _wholeMap = new(gpu);
    private View _sun;
    private View _sky;
    private (View View, int Version) _fitted;

    public Vector3 ToSun => -_sun.Forward;

    /// <summary>Redraws the maps if they no longer serve <paramref name="view"/>.</summary>
    /// <param name="isZooming">Lets maps of the wrong scale do for now.</param>
    public void Cover(in View view, SceneryBatches scenery, bool isZooming)
    {
        var scale = view.Area.Size.Y / _fitted.View.Area.Size.Y;
        if (_fitted.Version == scenery.Version && _fitted.View.Rotation == view.Rotation
            && scale > (isZooming ? 0.35f : 0.8f) && Covers(_sun, view) && Covers(_sky, view))
        {
            return;
        }

        // Panning keeps the size of the maps' cells, so that new shadows join up with those already drawn.
        var isPan = _fitted.View.Rotation == view.Rotation && Vector2.Distance(view.Area.Size, _fitted.View.Area.Size) < 0.001f;
        var (sun, sky) = Directions(view);
        _fitted = (view, scenery.Version);
        _sun = Fit(sun, view, sunMapSize, isPan ? _sun.Area.Size : null);
        _sky = Fit(sky, view, skyMapSize, isPan ? _sky.Area.Size : null);
        Redraw(scenery);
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

    private void Redraw(IShadowCasters casters)
    {
        DrawDepths(_sunMap, _sun, casters, withGround: false);
        DrawDepths(_heights, _sky, casters, withGround: true);
        gpu.Begin(Pass.Filter);
        _wholeMap.Clear();
        _wholeMap.Add(Gpu.Square, new Instance(Matrix4x4.Identity, Color.White));
        Blur(gpu.BlurDepths, _heights, _halfBlurred, Vector2.UnitX);
        Blur(gpu.Blur, _halfBlurred, _skyMap, Vector2.UnitY);
    }

    private void DrawDepths(RenderTarget map, in View view, IShadowCasters casters, bool withGround)
    {
        map.Bind();
        gpu.Clear(Color.Clear);
        gpu.Begin(Pass.Depth);
        casters.DrawDepths(view, withGround);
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
