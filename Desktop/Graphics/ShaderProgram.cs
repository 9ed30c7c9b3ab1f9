/*
 * Builds a vertex and fragment program from one embedded source and sets its uniforms by name. The
 * constructor compiles both stages, links them and records each active uniform's location and
 * type, which the Set overloads look up. Scalars, vectors and colours are widened to a Vector4 and
 * cut down again to the declared type, while matrices go straight through. Uniform calls act on
 * the program in use, so call Use before Set.
 */
using Silk.NET.OpenGL;

namespace Desktop.Graphics;

/// <summary>A linked shader. One embedded file holds both stages, told apart by <c>#ifdef VERTEX</c>.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, (int Location, UniformType Type)> _uniforms = [];

    /// <param name="defines">Put before both stages.</param>
    /// <param name="fragmentSuffix">Put after the fragment stage.</param>
    public ShaderProgram(GL gl, string file, string defines = "", string fragmentSuffix = "")
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        var source = $"{defines}\n{reader.ReadToEnd()}\n";
        (_gl, _handle) = (gl, gl.CreateProgram());
        Compile(ShaderType.VertexShader, "#define VERTEX\n" + source, file);
        Compile(ShaderType.FragmentShader, source + fragmentSuffix, file);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new StartupException($"the shader {file} does not link: {gl.GetProgramInfoLog(_handle)}");
        // Only uniforms still active after linking are listed; one declared but unused gets no
        // entry.
        for (var i = 0u; i < gl.GetProgram(_handle, ProgramPropertyARB.ActiveUniforms); i++)
        {
            var name = gl.GetActiveUniform(_handle, i, out _, out var type);
            _uniforms[name] = (gl.GetUniformLocation(_handle, name), type);
        }
    }

    public Dictionary<string, (int Location, UniformType Type)>.KeyCollection UniformNames => _uniforms.Keys;

    public void Use() => _gl.UseProgram(_handle);

    /// <summary>
    /// Fills all four components, so 0.5 sent to a vec3 uniform arrives as (0.5, 0.5, 0.5).
    /// </summary>
    public void Set(string name, float value) => Set(name, new Vector4(value));

    public void Set(string name, Vector2 value) => Set(name, new Vector4(value, 0, 0));

    public void Set(string name, Vector3 value) => Set(name, new Vector4(value, 0));

    public void Set(string name, Color value) => Set(name, value.ToVector4());

    /// <summary>Sets a uniform of any size from as many components as it has; a sampler takes its texture unit.</summary>
    public void Set(string name, Vector4 value)
    {
        // A name the linked program lacks is skipped, so callers may set a uniform that the
        // defines compile out.
        if (!_uniforms.TryGetValue(name, out var uniform))
            return;
        switch (uniform.Type)
        {
            case UniformType.Float:
                _gl.Uniform1(uniform.Location, value.X);
                break;
            case UniformType.FloatVec2:
                _gl.Uniform2(uniform.Location, value.X, value.Y);
                break;
            case UniformType.FloatVec3:
                _gl.Uniform3(uniform.Location, value.X, value.Y, value.Z);
                break;
            case UniformType.FloatVec4:
                _gl.Uniform4(uniform.Location, value.X, value.Y, value.Z, value.W);
                break;
            // GL refuses a float call for a sampler, so X is cast: 3.0 becomes unit 3.
            default:
                _gl.Uniform1(uniform.Location, (int)value.X);
                break;
        }
    }

    public void Set(string name, Matrix4x4 value)
    {
        // Sent untransposed, each row of the Matrix4x4 becomes a GLSL column, so matrix * vector
        // in the shader matches Vector4.Transform.
        if (_uniforms.TryGetValue(name, out var uniform))
            _gl.UniformMatrix4(uniform.Location, 1, false, (float*)&value);
    }

    private void Compile(ShaderType stage, string source, string file)
    {
        var shader = _gl.CreateShader(stage);
        // GLSL wants the version ahead of all but comments and blank space, so it goes before the
        // defines here.
        _gl.ShaderSource(shader, "#version 330 core\n" + source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new StartupException($"the shader {file} does not compile: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(_handle, shader);
        // Only marks the shader for deletion: while attached, it lives on with the program.
        _gl.DeleteShader(shader);
    }
}
