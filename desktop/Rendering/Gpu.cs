/*
 * Builds the shaders that scene drawing shares on one OpenGL context, switches that context
 * between sets of depth, culling, blending and stencil settings, and tallies draw calls and
 * triangles. FramePainter calls Reset before the scene and again after the interface, because Skia
 * changes settings on the same context. From there a drawing step names its pass with Begin, then
 * uses a shader and draws. Begin sets its switches afresh without looking at the pass before, so
 * passes may follow one another in any order. Drawn runs on across passes until FramePainter sets
 * it back to default before the scene.
 */
using System.Drawing;
using Silk.NET.OpenGL;
using Vesk.Engine.Graphics;
using Color = Vesk.Engine.Color;

namespace Vesk.Desktop.Rendering;

/// <summary>An OpenGL context with its shaders. Whatever is made on it goes when the context does.</summary>
internal sealed class Gpu
{
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];

    public Gpu(GL gl)
    {
        Gl = gl;
        var renderer = gl.GetStringS(StringName.Renderer);
        // One match anywhere in the driver's name is enough, whatever the case of its letters, so
        // "LLVMpipe (256 bits)" counts as software. FramePainter then has scenery kept between
        // frames, unless it draws always finely.
        IsSoftware = Array.Exists(SoftwareRenderers, name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
        // These four come from the same two sources and differ only in the names passed after
        // them, so an edit to either source reaches all four.
        Scenery = new Shader(gl, "mesh.vert", "lit.frag", "LIT", "FINE");
        RoughScenery = new Shader(gl, "mesh.vert", "lit.frag", "LIT");
        Instances = new Shader(gl, "mesh.vert", "lit.frag", "LIT", "FINE", "INSTANCED");
        RoughInstances = new Shader(gl, "mesh.vert", "lit.frag", "LIT", "INSTANCED");
        SceneryDepth = new Shader(gl, "mesh.vert", "depth.frag");
        InstanceDepth = new Shader(gl, "mesh.vert", "depth.frag", "INSTANCED");
        SpotShadow = new Shader(gl, "flat.vert", "shadow.frag", "SPOT");
        OutlineShadow = new Shader(gl, "flat.vert", "shadow.frag");
        Sprite = new Shader(gl, "flat.vert", "sprite.frag");
        BlurDepths = new Shader(gl, "flat.vert", "blur.frag", "FROM_DEPTH");
        Blur = new Shader(gl, "flat.vert", "blur.frag");
        Smooth = new Shader(gl, "flat.vert", "smooth.frag");
    }

    /// <summary>From -1 to 1 in X and Y: the whole target when it is drawn as it is.</summary>
    public static Mesh Square { get; } = Mesh.Build(m => m.Panel(Color.White, (2, 2), (0, -1, 0)));

    public GL Gl { get; }

    public bool IsSoftware { get; }

    public DrawCount Drawn { get; set; }

    public Shader Scenery { get; }

    public Shader RoughScenery { get; }

    public Shader Instances { get; }

    public Shader RoughInstances { get; }

    public Shader SceneryDepth { get; }

    public Shader InstanceDepth { get; }

    public Shader SpotShadow { get; }

    public Shader OutlineShadow { get; }

    public Shader Sprite { get; }

    public Shader BlurDepths { get; }

    public Shader Blur { get; }

    public Shader Smooth { get; }

    /// <summary>
    /// An instanced draw passes indices times copies: 36 indices drawn 10 times add one call and
    /// 120 triangles.
    /// </summary>
    public void CountDraw(long indices) =>
        Drawn = Drawn with { Calls = Drawn.Calls + 1, Triangles = Drawn.Triangles + (int)(indices / 3) };

    /// <summary>Undoes whatever drawing the interface has left set.</summary>
    public void Reset()
    {
        Confine(null);
        Gl.Disable(EnableCap.FramebufferSrgb);
        Gl.Enable(EnableCap.Multisample);
        // Write masks limit clearing as well as drawing, so a mask left narrow would let old
        // colours or stencil counts survive Clear.
        Gl.ColorMask(true, true, true, true);
        Gl.StencilMask(0xFF);
        Gl.FrontFace(FrontFaceDirection.Ccw);
        Gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        // While a buffer is bound here, OpenGL takes the address given for reading or uploading
        // pixels as an offset into that buffer.
        Gl.BindBuffer(BufferTargetARB.PixelPackBuffer, 0);
        Gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        Gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        Begin(Pass.Solid);
    }

    public void Begin(Pass pass)
    {
        Switch(EnableCap.DepthTest, pass is not (Pass.Overlay or Pass.Filter));
        Switch(EnableCap.CullFace, pass is not (Pass.Depth or Pass.SpotShadow or Pass.Filter));
        Switch(EnableCap.Blend, pass is not (Pass.Solid or Pass.Depth or Pass.Filter));
        Switch(EnableCap.StencilTest, pass is Pass.OutlineShadow);
        // Glass and shadows are tested against the depths of solid things but leave them
        // unchanged, so they do not hide what is drawn later.
        Gl.DepthMask(pass is Pass.Solid or Pass.Depth);
        if (pass is Pass.SpotShadow or Pass.OutlineShadow)
        {
            // The shader's colour multiplies what is there: 0.6 over 0.5 leaves 0.3.
            Gl.BlendFuncSeparate(BlendingFactor.DstColor, BlendingFactor.Zero, BlendingFactor.One, BlendingFactor.One);

            // A pixel is darkened once, however many triangles are flattened onto it.
            Gl.StencilFunc(StencilFunction.Equal, 0, 0xFF);
            // The first triangle finds 0 and raises it to 1, so the next one on that pixel fails.
            // The stencil must therefore be 0 before the pass. For spots the test is off, and
            // overlapping ones darken twice.
            Gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Incr);
        }
        else
        {
            // Colours must come already multiplied by their alpha: half-opaque white is 0.5
            // throughout, and half of what lies beneath is added to it.
            Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        }
    }

    /// <summary>Keeps drawing, clearing and copying within <paramref name="pixels"/>, or frees them again.</summary>
    public void Confine(Rectangle? pixels)
    {
        Switch(EnableCap.ScissorTest, pixels is not null);
        if (pixels is { } area)
        {
            // OpenGL counts Y from the bottom edge. Width and height must not be negative, as the
            // casts would make them huge.
            Gl.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        }
    }

    public void Clear(Color color)
    {
        // Clearing obeys the depth mask, so a pass that writes depth has to be begun first, or old
        // depths would stay.
        Begin(Pass.Solid);
        Gl.ClearColor(color.R, color.G, color.B, color.A);
        Gl.Clear(RenderTarget.Everything);
    }

    private void Switch(EnableCap setting, bool isOn)
    {
        if (isOn)
        {
            Gl.Enable(setting);
        }
        else
        {
            Gl.Disable(setting);
        }
    }
}

/// <summary>The ways in which triangles meet what is already drawn.</summary>
internal enum Pass
{
    Solid,
    /// <summary>
    /// Differs from Solid only in drawing both sides of each triangle.
    /// </summary>
    Depth,
    Glass,
    SpotShadow,
    OutlineShadow,
    /// <summary>
    /// Differs from Glass only in ignoring depth, so the order of drawing decides what lies on top.
    /// </summary>
    Overlay,
    Filter,
}
