using System.Drawing;
using Silk.NET.OpenGL;
using Vesk.Engine;
using Vesk.Engine.Graphics;
using Color = Vesk.Engine.Color;

namespace Vesk.Desktop.Rendering;

/// <summary>
/// The sun's shadows and the shade in corners, for the part of the world around a view: one map of the scenery as the
/// sun sees it, and one of its blurred heights as the sky does. The sun stands to the viewer's left.
/// </summary>
/// <param name="sunDepths">How finely the sun's map keeps depths.</param>
internal sealed class Daylight(Gpu gpu, int sunMapSize, int skyMapSize, InternalFormat sunDepths)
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

    /// <summary>
    /// Finer maps that can wait are drawn a strip a frame, since drawing them whole takes as long as a few frames:
    /// strips of the sun's map, then of the sky's heights, then their blur.
    /// </summary>
    private const int SunStrips = 8, SkyStrips = 2;

    /// <summary>The strips of both maps and their blur.</summary>
    private const int Parts = SunStrips + SkyStrips + 1;

    /// <summary>Still frames after which the maps for the first zoom are made, past the refining that a start leaves.</summary>
    private const int StillBeforeSpare = 60;

    private readonly RenderTarget _halfBlurred = RenderTarget.Numbers(gpu.Gl, new Size(skyMapSize, skyMapSize));
    private readonly InstanceBatches _wholeMap = new(gpu);
    private Maps _maps = new(gpu, sunMapSize, skyMapSize, sunDepths);

    /// <summary>Maps being drawn a part a frame, while the ones in use still cover the view.</summary>
    private Maps? _next;

    /// <summary>
    /// Maps put out of use, kept for the next ones: making maps as large as the sun's anew takes longer than an ordinary
    /// frame in software, and it fell in the frame that began them. Until then they still hold what they were drawn for,
    /// so that a view that goes back there, as from a room to the station, needs none drawn.
    /// </summary>
    private Maps? _spare;

    private View _lastView;

    /// <summary>Frames in a row in which the view and the scenery stood still.</summary>
    private int _stillFrames;

    public Vector3 ToSun => -_maps.Sun.Forward;

    /// <summary>Changes whenever the maps in use are replaced, so that what was drawn in the old ones can be redrawn.</summary>
    public int Version { get; private set; }

    /// <summary>Whether finer maps are on their way, which anything drawn for good had better wait for.</summary>
    public bool IsRefining => _next is not null;

    /// <summary>Redraws the maps if they no longer serve <paramref name="view"/>, or else where the scenery changed.</summary>
    /// <param name="isZooming">Lets maps of the wrong scale do for now.</param>
    public void Cover(in View view, SceneryBatches scenery, bool isZooming)
    {
        var least = isZooming ? 0.15f : 0.8f;
        bool Serves(Maps maps, in View seen) => Covers(maps, seen) && ScaleOf(maps, seen).Y > least;

        // A view that keeps growing gets new maps before it outgrows the ones in use. One that shrinks stays inside them,
        // and guessing where its pan goes cost frames where the maps in use would have done.
        var (isGrowing, last) = (isZooming && view.Area.Size.Y > _lastView.Area.Size.Y, _lastView);
        var soon = isGrowing ? Ahead(view, last, 2 * Parts) : view;
        _lastView = view;
        if (Serves(_maps, view) && Covers(_maps, soon))
        {
            DropNext();
            Patch(scenery);
            MakeSpare(isStill: !isZooming && scenery.Changed is null);
            return;
        }

        // Maps put out of use come back if they last longer where the view is going. A view at rest gets them only with
        // nearly the room around it that new ones would leave, or the first pan runs out of them.
        var roomy = view with { Area = Box2.Around(view.Area.Center, view.Area.Size * ((1 + Margin) / 2)) };
        if (_spare is { IsWhole: true } spare && Serves(spare, view) && (isZooming || Covers(spare, roomy))
            && (!Serves(_maps, view) || FramesCovered(spare, view, last) > FramesCovered(_maps, view, last)))
        {
            DropNext();
            (_maps, _spare) = (spare, _maps);
            if (spare.Stale is { } stale)
            {
                Redraw(spare, scenery, stale);
                spare.Stale = null;
            }

            Patch(scenery);
            Version++;
            return;
        }

        // Maps that still cover the view may be refined over the next frames; the next of them is kept while it serves.
        if (Covers(_maps, view))
        {
            if (_next is not { } kept || !Serves(kept, view))
            {
                DropNext();
                var wanted = view with { Area = view.Area.Union(soon.Area) };
                _next = Fitted(Unused(), wanted, isZooming, isPan: false);
            }

            Patch(scenery);
            DrawPart(_next, scenery);
            return;
        }

        // Maps on their way that cover the view already are finished at once, which costs less than new ones.
        if (_next is { } next && Serves(next, view))
        {
            Patch(scenery);
            while (!DrawPart(next, scenery))
            {
            }

            return;
        }

        DropNext();

        // Panning keeps the size of the maps' cells, so that new shadows join up with those already drawn.
        var scale = ScaleOf(_maps, view);
        Fitted(_maps, view, isZooming, isPan: !isZooming && scale is { X: < 1.2f, Y: > 0.8f and < 1.2f });
        Redraw(_maps, scenery);
        _maps.IsWhole = true;
        Version++;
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
        (_maps.Sun, _maps.Sky) = (sun with { Area = sun.Flatten(room) }, sky with { Area = sky.Flatten(room) });
        Redraw(_maps, model);
        _maps.IsWhole = true;
    }

    /// <summary>Starts using <paramref name="shader"/> in this light.</summary>
    public void Use(Shader shader, Matrix4x4 view)
    {
        var (sun, sky) = (_maps.Sun, _maps.Sky);
        var blur = MathF.Max(ShadowBlur, 1.4f * CellSize(sun, sunMapSize));
        shader.Use(view)
            .Set("sunView", sun.Matrix)
            .Set("skyView", sky.Matrix)
            .Set("toSun", ToSun)
            .Set("softness", new Vector2(blur) / sun.Area.Size)
            .Set("lookAside", new Vector2(blur + CellSize(sun, sunMapSize), (2 * CornerBlur) + CellSize(sky, skyMapSize)))
            .SetTexture("sunMap", 0, _maps.SunMap.Texture)
            .SetTexture("skyMap", 1, _maps.SkyMap.Texture);
    }

    /// <summary>Where the view will be after <paramref name="frames"/> more, if it goes on as in the last.</summary>
    private static View Ahead(in View view, in View lastFrame, int frames)
    {
        if (lastFrame.Rotation != view.Rotation || lastFrame.Area.IsEmpty)
        {
            return view;
        }

        var growth = MathF.Pow(view.Area.Size.Y / lastFrame.Area.Size.Y, frames);
        var middle = view.Area.Center + ((view.Area.Center - lastFrame.Area.Center) * frames);
        return view with { Area = Box2.Around(middle, view.Area.Size * growth) };
    }

    private static float CellSize(in View map, int cells) => MathF.Max(map.Area.Size.X, map.Area.Size.Y) / cells;

    private static Vector2 ScaleOf(Maps maps, in View view) =>
        maps.Fitted.Rotation == view.Rotation ? view.Area.Size / maps.Fitted.Area.Size : Vector2.Zero;

    private static (View Sun, View Sky) Directions(in View view)
    {
        var yaw = float.RadiansToDegrees(MathF.Atan2(view.Forward.X, view.Forward.Z));
        return (new View(Camera.Looking(SunElevation, yaw + SunBearing), default), new View(Camera.Looking(90, yaw), default));
    }

    private static bool Covers(Maps maps, in View view) =>
        maps.Fitted.Rotation == view.Rotation && Covers(maps.Sun, view) && Covers(maps.Sky, view);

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

    private static Rectangle Strip(int strip, int strips, int cells)
    {
        var height = (cells + strips - 1) / strips;
        return new Rectangle(0, strip * height, cells, Math.Min(height, cells - (strip * height)));
    }

    private static Rectangle CellsOf(Box3? box, in View map, int cells)
    {
        var whole = new Rectangle(0, 0, cells, cells);
        return box is { } part ? Rectangle.Intersect(whole, map.PixelsOf(WithBlur(part), whole.Size)) : whole;
    }

    /// <summary>Sets where <paramref name="maps"/> look for <paramref name="view"/>, without drawing them.</summary>
    private Maps Fitted(Maps maps, in View view, bool isZooming, bool isPan)
    {
        if (!isPan)
        {
            var scale = ScaleOf(_maps, view);
            var ahead = isZooming && scale.Y > 1 ? ZoomAhead : 1;
            maps.Fitted = view with { Area = Box2.Around(view.Area.Center, view.Area.Size * ahead) };
        }

        var (sun, sky) = Directions(view);
        var wanted = view with { Area = Box2.Around(view.Area.Center, maps.Fitted.Area.Size) };
        maps.Sun = Fit(sun, wanted, sunMapSize, isPan ? maps.Sun.Area.Size : null);
        maps.Sky = Fit(sky, wanted, skyMapSize, isPan ? maps.Sky.Area.Size : null);
        return maps;
    }

    /// <summary>Redraws what the scenery changed, in the maps in use and in those on their way.</summary>
    private void Patch(SceneryBatches scenery)
    {
        if (scenery.Changed is { } changed)
        {
            Redraw(_maps, scenery, changed);
            if (_spare is { IsWhole: true } spare)
            {
                spare.Stale = spare.Stale?.Including(changed) ?? changed;
            }

            // Maps not drawn into yet need no patch, and would be made in this frame for it.
            if (_next is { PartsDrawn: > 0 } next)
            {
                DrawDepths(next.SunMap, next.Sun, CellsOf(changed, next.Sun, sunMapSize), scenery, withGround: false);
                DrawDepths(next.Heights, next.Sky, CellsOf(changed, next.Sky, skyMapSize), scenery, withGround: true);
                gpu.Confine(null);
            }
        }
    }

    /// <summary>
    /// The frames to come, up to a horizon, in which <paramref name="maps"/> cover the view if it goes on as in the last.
    /// </summary>
    private static int FramesCovered(Maps maps, in View view, in View lastFrame)
    {
        var frames = 0;
        while (frames < 2 * Parts && Covers(maps, Ahead(view, lastFrame, frames + 1)))
        {
            frames++;
        }

        return frames;
    }

    /// <summary>Draws the next part of <paramref name="next"/>, and puts the maps in use once they are whole.</summary>
    /// <returns>Whether they are.</returns>
    private bool DrawPart(Maps next, IShadowCasters casters)
    {
        if (next.MakeOne())
        {
            return false;
        }

        var part = next.PartsDrawn++;
        if (part < SunStrips)
        {
            DrawDepths(next.SunMap, next.Sun, Strip(part, SunStrips, sunMapSize), casters, withGround: false);
            gpu.Confine(null);
            return false;
        }

        if (part < SunStrips + SkyStrips)
        {
            DrawDepths(next.Heights, next.Sky, Strip(part - SunStrips, SkyStrips, skyMapSize), casters, withGround: true);
            gpu.Confine(null);
            return false;
        }

        BlurSky(next);
        next.IsWhole = true;
        var old = _maps;
        (_maps, _next) = (next, null);
        Retire(old);
        Version++;
        return true;
    }

    /// <summary>
    /// Makes, in software, the maps that the first zoom will draw into, a map a frame once the view has stood still for a
    /// while and what a start or a zoom leaves to refine is done: the first zoom would otherwise make them in its own
    /// frames, and the sun's alone takes most of a frame to clear. The game holds them from its first zoom on in any case.
    /// </summary>
    private void MakeSpare(bool isStill)
    {
        _stillFrames = isStill ? _stillFrames + 1 : 0;
        if (gpu.IsSoftware && _stillFrames > StillBeforeSpare)
        {
            _ = (_spare ??= new Maps(gpu, sunMapSize, skyMapSize, sunDepths)).MakeOne();
        }
    }

    private void DropNext()
    {
        if (_next is { } next)
        {
            next.IsWhole = false;
            Retire(next);
            _next = null;
        }
    }

    private Maps Unused()
    {
        if (_spare is not { } spare)
        {
            return new Maps(gpu, sunMapSize, skyMapSize, sunDepths);
        }

        _spare = null;
        (spare.PartsDrawn, spare.IsWhole, spare.Stale) = (0, false, null);
        return spare;
    }

    /// <summary>
    /// Keeps <paramref name="maps"/> as the spare if they are whole or there is none: the maps last in use are the likeliest
    /// to serve again.
    /// </summary>
    private void Retire(Maps maps)
    {
        if (_spare is not null && !maps.IsWhole)
        {
            maps.Delete();
            return;
        }

        _spare?.Delete();
        _spare = maps;
    }

    private void Redraw(Maps maps, IShadowCasters casters, Box3? only = null)
    {
        DrawDepths(maps.SunMap, maps.Sun, CellsOf(only, maps.Sun, sunMapSize), casters, withGround: false);
        DrawDepths(maps.Heights, maps.Sky, CellsOf(only, maps.Sky, skyMapSize), casters, withGround: true);
        BlurSky(maps);
    }

    private void BlurSky(Maps maps)
    {
        gpu.Begin(Pass.Filter);
        _wholeMap.Clear();
        _wholeMap.Add(Gpu.Square, new Instance(Matrix4x4.Identity, Color.White));
        Blur(gpu.BlurDepths, maps.Heights, _halfBlurred, Vector2.UnitX, maps.Sky);
        Blur(gpu.Blur, _halfBlurred, maps.SkyMap, Vector2.UnitY, maps.Sky);
        gpu.Confine(null);
    }

    private void DrawDepths(RenderTarget map, in View view, Rectangle cells, IShadowCasters casters, bool withGround)
    {
        gpu.Confine(cells);
        if (cells is { Width: > 0, Height: > 0 })
        {
            gpu.Drawn = gpu.Drawn with { Cells = gpu.Drawn.Cells + (cells.Width * cells.Height) };
            map.Bind();
            gpu.Gl.Viewport(cells);
            gpu.Clear(Color.Clear);
            gpu.Begin(Pass.Depth);
            casters.DrawDepths(view.Part(cells, map.Size), withGround);
        }
    }

    private void Blur(Shader shader, RenderTarget from, RenderTarget to, Vector2 direction, in View sky)
    {
        to.Bind();
        shader.Use(Matrix4x4.Identity)
            .SetTexture("source", 0, from.Texture)
            .Set("stride", direction * CornerBlur / sky.Area.Size)
            .Set("reach", Camera.Reach);
        _wholeMap.DrawWhole();
    }

    /// <summary>A map of the scenery as the sun sees it, and one of its blurred heights as the sky does.</summary>
    /// <remarks>
    /// Each map is made when first wanted: a software driver clears a map's memory as it makes it, which for the sun's
    /// takes most of a frame.
    /// </remarks>
    private sealed class Maps(Gpu gpu, int sunMapSize, int skyMapSize, InternalFormat sunDepths)
    {
        private RenderTarget? _sunMap, _heights, _skyMap;

        public RenderTarget SunMap =>
            _sunMap ??= Made(RenderTarget.Depths(gpu.Gl, new Size(sunMapSize, sunMapSize), compares: true, sunDepths));

        public RenderTarget Heights =>
            _heights ??= Made(RenderTarget.Depths(gpu.Gl, new Size(skyMapSize, skyMapSize), compares: false));

        public RenderTarget SkyMap => _skyMap ??= Made(RenderTarget.Numbers(gpu.Gl, new Size(skyMapSize, skyMapSize)));

        public View Sun { get; set; }

        public View Sky { get; set; }

        /// <summary>The view that the maps were made for.</summary>
        public View Fitted { get; set; }

        public int PartsDrawn { get; set; }

        /// <summary>Whether they hold all of what <see cref="Fitted"/> saw, less what <see cref="Stale"/> says.</summary>
        public bool IsWhole { get; set; }

        /// <summary>Where the scenery changed while they were out of use.</summary>
        public Box3? Stale { get; set; }

        /// <summary>Makes the first map not yet made, so that maps drawn a part a frame are made a map a frame.</summary>
        /// <returns>Whether one was left to make.</returns>
        public bool MakeOne() => (_sunMap, _heights, _skyMap) switch
        {
            (null, _, _) => SunMap is not null,
            (_, null, _) => Heights is not null,
            (_, _, null) => SkyMap is not null,
            _ => false,
        };

        /// <summary>Frees them before the context goes, as maps are replaced many times in a run.</summary>
        public void Delete()
        {
            _sunMap?.Dispose();
            _heights?.Dispose();
            _skyMap?.Dispose();
        }

        private RenderTarget Made(RenderTarget map)
        {
            gpu.Drawn = gpu.Drawn with
            {
                NewMaps = gpu.Drawn.NewMaps + 1,
                NewMapBytes = gpu.Drawn.NewMapBytes + map.TextureBytes,
            };
            return map;
        }
    }
}

/// <summary>Whatever <see cref="Daylight"/> draws into its maps.</summary>
internal interface IShadowCasters
{
    void DrawDepths(in View view, bool withGround);
}
