/*
 * Owns a vertex array and three buffers: vertices, indices and instances. The constructor records
 * how the shaders' inputs are read from them, so a draw only has to bind the vertex array. Fill
 * must come before the first draw. DrawInstances needs a buffer made with isInstanced and uploads
 * its copies at each call, while DrawRuns draws several index ranges once each. Both report to the
 * Gpu's count, and the owner must call Release, since nothing here does so by itself.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Vesk.Engine;
using Vesk.Engine.Graphics;

namespace Vesk.Desktop.Rendering;

/// <summary>Vertices and indices on the graphics card, and optionally the places at which to repeat them.</summary>
internal sealed unsafe class MeshBuffer
{
    private readonly Gpu _gpu;
    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly uint _instances;

    public MeshBuffer(Gpu gpu, bool isInstanced)
    {
        (_gpu, _gl) = (gpu, gpu.Gl);
        (_layout, _vertices, _indices, _instances) = (_gl.GenVertexArray(), _gl.GenBuffer(), _gl.GenBuffer(), _gl.GenBuffer());
        _gl.BindVertexArray(_layout);
        // The vertex array remembers this binding, which is how later draws find their indices.
        _gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        Describe<Vertex>(location: 0, count: 3, offset: 0);
        Describe<Vertex>(location: 1, count: 3, offset: 12);
        // Describe scales bytes to the range 0 to 1, so 255 reaches the shader as 1.
        Describe<Vertex>(location: 2, count: 4, offset: 24, VertexAttribPointerType.UnsignedByte);
        if (isInstanced)
        {
            Describe<Vertex>(location: 3, count: 3, offset: 28);
            // An attribute keeps the buffer that is bound when it is described, so the switch must
            // fall between the vertex fields and the instance fields.
            _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
            // Rows 0 to 3 are the World matrix, row 4 is Tint at byte 64, and row 5 is Extra at
            // byte 80, with three numbers only. They take locations 4 to 9, so reordering the
            // fields of Instance breaks this loop.
            for (var row = 0u; row < 6; row++)
            {
                Describe<Instance>(location: 4 + row, count: row < 5 ? 4 : 3, offset: 16 * row);
                // Moves on once for each copy instead of once for each vertex.
                _gl.VertexAttribDivisor(4 + row, 1);
            }
        }
    }

    public void Fill(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        Upload(_vertices, vertices, BufferUsageARB.StaticDraw);
        Upload(_indices, indices, BufferUsageARB.StaticDraw);
    }

    public void DrawInstances(Range indices, List<Instance> instances)
    {
        // Both ends are read as plain positions, so a range counted from the end, such as ^6..,
        // would be misread.
        var (first, count) = (indices.Start.Value, indices.End.Value - indices.Start.Value);
        if (count > 0 && instances.Count > 0)
        {
            Upload<Instance>(_instances, CollectionsMarshal.AsSpan(instances), BufferUsageARB.StreamDraw);
            _gl.BindVertexArray(_layout);
            _gl.DrawElementsInstanced(
                PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)),
                (uint)instances.Count);
            // Widened before multiplying: 300,000 indices in 10,000 copies make 3 billion, more
            // than an int holds.
            _gpu.CountDraw((long)count * instances.Count);
        }
    }

    /// <summary>Draws several runs of indices in one call.</summary>
    public void DrawRuns(List<Range> runs)
    {
        if (runs.Count == 0)
        {
            return;
        }

        // Both arrays live on the stack and take 12 bytes a run in a 64-bit process, so 1,000 runs
        // need about 12 KB.
        var counts = stackalloc uint[runs.Count];
        var offsets = stackalloc void*[runs.Count];
        var total = 0L;
        for (var i = 0; i < runs.Count; i++)
        {
            // OpenGL wants the start in bytes: the run 30..36 starts at byte 120 and has a count
            // of 6.
            offsets[i] = (void*)(runs[i].Start.Value * sizeof(int));
            total += counts[i] = (uint)(runs[i].End.Value - runs[i].Start.Value);
        }

        _gl.BindVertexArray(_layout);
        _gl.MultiDrawElements(PrimitiveType.Triangles, counts, DrawElementsType.UnsignedInt, offsets, (uint)runs.Count);
        _gpu.CountDraw(total);
    }

    public void Release()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffers([_vertices, _indices, _instances]);
    }

    private void Upload<T>(uint buffer, ReadOnlySpan<T> data, BufferUsageARB usage)
        where T : unmanaged
    {
        // Indices are uploaded through this target too, because binding them as an element array
        // would alter whichever vertex array is bound at the time.
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, data, usage);
    }

    private void Describe<T>(uint location, int count, uint offset, VertexAttribPointerType type = VertexAttribPointerType.Float)
        where T : unmanaged
    {
        _gl.EnableVertexAttribArray(location);
        _gl.VertexAttribPointer(location, count, type, type != VertexAttribPointerType.Float, (uint)sizeof(T), (void*)offset);
    }
}

/// <summary>One copy of a mesh, laid out as the shaders read it.</summary>
/// <param name="Extra">A figure's pose, or the degrees of a sprite that show.</param>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct Instance(Matrix4x4 World, Color Tint, Vector3 Extra = default);
