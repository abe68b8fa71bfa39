/*
 * Builds an OpenGL program from two embedded GLSL sources and sets its uniforms. Construction
 * compiles both stages, links them and throws if linking fails. Use must come before the setters,
 * which write to whichever program is current; each returns the shader for chaining.
 */
using Silk.NET.OpenGL;

namespace Vesk.Desktop.Rendering;

/// <summary>A program for the graphics card, made of two files from the Shaders folder.</summary>
internal sealed class Shader
{
    private readonly GL _gl;
    private readonly uint _program;
    private readonly Dictionary<string, int> _uniforms = [];

    public Shader(GL gl, string vertexFile, string fragmentFile, params string[] options)
    {
        (_gl, _program) = (gl, gl.CreateProgram());
        var header = "#version 330 core\n" + string.Concat(options.Select(option => $"#define {option}\n"));
        var log = Attach(ShaderType.VertexShader, header, vertexFile) + Attach(ShaderType.FragmentShader, header, fragmentFile);
        gl.LinkProgram(_program);
        // A stage that failed to compile also fails the link, so this one check covers both and
        // reports their logs.
        if (gl.GetProgram(_program, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"{vertexFile}, {fragmentFile}: {log}{gl.GetProgramInfoLog(_program)}");
        }
    }

    public Shader Use(Matrix4x4 view)
    {
        _gl.UseProgram(_program);
        return Set("view", view);
    }

    public unsafe Shader Set(string name, Matrix4x4 value)
    {
        // Sent untransposed, the row-major matrix arrives in GLSL as its transpose, which suits
        // matrix * column vector.
        _gl.UniformMatrix4(Find(name), 1, false, &value.M11);
        return this;
    }

    public Shader Set(string name, Vector3 value)
    {
        _gl.Uniform3(Find(name), value);
        return this;
    }

    public Shader Set(string name, Vector2 value)
    {
        _gl.Uniform2(Find(name), value);
        return this;
    }

    public Shader Set(string name, float value)
    {
        _gl.Uniform1(Find(name), value);
        return this;
    }

    public Shader SetTexture(string name, int unit, uint texture)
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + unit);
        _gl.BindTexture(TextureTarget.Texture2D, texture);
        // Sampler 0 unbinds any sampler object, so the texture's own filtering and wrapping apply.
        _gl.BindSampler((uint)unit, 0);
        _gl.Uniform1(Find(name), unit);
        return this;
    }

    /// <summary>
    /// An unknown or unused name yields -1, which is cached too; OpenGL silently ignores writes to
    /// it.
    /// </summary>
    private int Find(string name) =>
        _uniforms.TryGetValue(name, out var location) ? location : _uniforms[name] = _gl.GetUniformLocation(_program, name);

    private string Attach(ShaderType type, string header, string file)
    {
        using var source = new StreamReader(
            typeof(Shader).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(file));
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, header + source.ReadToEnd());
        _gl.CompileShader(shader);
        _gl.AttachShader(_program, shader);
        // An attached shader is only marked for deletion, so linking and the log below still work.
        _gl.DeleteShader(shader);
        return _gl.GetShaderInfoLog(shader);
    }
}
