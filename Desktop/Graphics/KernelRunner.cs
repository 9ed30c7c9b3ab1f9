/*
 * Replays recorded commands in order, drawing each kernel as one triangle over its output
 * textures. Run only stores values and textures by name until a kernel or copy command reaches
 * Dispatch, which binds the outputs as a framebuffer, fills the program's uniforms from those
 * names and draws. Texture bindings last for one Run, whereas values stay set for later ones. A
 * Run that dispatches leaves its own framebuffer and viewport in place, so callers must bind their
 * target afterwards.
 */
using Silk.NET.OpenGL;

namespace Desktop.Graphics;

/// <summary>Runs a command buffer. OpenGL 3.3 has no compute shaders, so each kernel is a pass over its outputs.</summary>
internal sealed class KernelRunner(GL gl, TextureCache textures)
{
    private static readonly Kernel CopyKernel = new(
        "Copy",
        ["Copy_out"],
        "uniform sampler2D Copy_in; void kernel() { Copy_out = read(Copy_in, uv); }"
    );
    /// <summary>
    /// Dispatch looks at no more than two outputs of a kernel, one for each entry here.
    /// </summary>
    private static readonly DrawBufferMode[] Attachments =
    [
        DrawBufferMode.ColorAttachment0,
        DrawBufferMode.ColorAttachment1,
    ];

    /// <summary>
    /// Keyed by kernel name alone, so different kernels need different names or they would share a
    /// program.
    /// </summary>
    private readonly Dictionary<string, ShaderProgram> _programs = [];
    private readonly Dictionary<string, Vector4> _values = [];
    private readonly Dictionary<string, RenderTexture> _bound = [];
    private readonly Dictionary<
        (RenderTexture, RenderTexture?),
        (uint Handle, uint First, uint Second)
    > _framebuffers = [];
    /// <summary>
    /// A core profile refuses to draw without a vertex array, even when the shader takes no vertex
    /// data.
    /// </summary>
    private readonly uint _noVertices = gl.GenVertexArray();

    public void Run(CommandBuffer buffer)
    {
        if (buffer.Commands.IsEmpty)
            return;
        gl.BindVertexArray(_noVertices);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        foreach (ref readonly var command in buffer.Commands)
        {
            switch (command.Kind)
            {
                case CommandKind.SetValue:
                    _values[command.Name] = command.Value;
                    break;
                case CommandKind.SetTexture:
                    _bound[command.Name] = command.Texture!;
                    break;
                case CommandKind.Copy:
                    (_bound["Copy_in"], _bound["Copy_out"]) = (command.Texture!, command.Target!);
                    Dispatch(CopyKernel);
                    break;
                default:
                    Dispatch(command.Kernel!);
                    break;
            }
        }
        _bound.Clear();
        // Emptied so that running the same buffer again does not repeat its simulation steps.
        buffer.Clear();
    }

    private void Dispatch(Kernel kernel)
    {
        // Outputs are looked up by name among the textures set so far in this Run; a missing one
        // throws.
        var outputs = (_bound[kernel.Outputs[0]], kernel.Outputs.Count > 1 ? _bound[kernel.Outputs[1]] : null);
        var (first, size) = textures.Bind(outputs.Item1);
        var second = outputs.Item2 == null ? 0 : textures.Bind(outputs.Item2).Handle;
        BindFramebuffer(outputs, first, second);
        gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);

        var program = ProgramOf(kernel);
        program.Use();
        // The size of one texel in texture coordinates: for 256 by 128 cells it is (1/256, 1/128).
        program.Set("cell", Vector2.One / size);
        var unit = 0;
        foreach (var name in program.UniformNames)
        {
            // A value wins over a texture of the same name, and a name with neither is skipped.
            // Textures take units 0, 1, 2 and so on in the order they are met.
            if (_values.TryGetValue(name, out var value))
                program.Set(name, value);
            else if (_bound.TryGetValue(name, out var input))
            {
                gl.ActiveTexture(TextureUnit.Texture0 + unit);
                textures.Bind(input);
                program.Set(name, unit++);
            }
        }
        // Code that binds textures without choosing a unit relies on unit 0 being active.
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    /// <summary>
    /// Binds a framebuffer kept for each set of outputs: attaching textures anew for every pass costs a software
    /// renderer more than the pass itself. It is attached again only when a texture is made anew.
    /// </summary>
    private void BindFramebuffer((RenderTexture, RenderTexture?) outputs, uint first, uint second)
    {
        if (!_framebuffers.TryGetValue(outputs, out var kept))
            kept = (gl.GenFramebuffer(), 0, 0);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, kept.Handle);
        // A new entry holds zeros, which differ from a real first handle, so it falls through and
        // gets attached.
        if ((kept.First, kept.Second) == (first, second))
            return;
        _framebuffers[outputs] = (kept.Handle, first, second);
        uint[] handles = [first, second];
        for (var i = 0; i < Attachments.Length; i++)
            gl.FramebufferTexture2D(
                FramebufferTarget.Framebuffer,
                FramebufferAttachment.ColorAttachment0 + i,
                TextureTarget.Texture2D,
                handles[i],
                0
            );
        // The draw buffers are part of the framebuffer's state, so they need setting only when the
        // attachments change. A second handle of 0 detaches that slot and leaves one draw buffer.
        gl.DrawBuffers(second == 0 ? 1u : 2u, Attachments);
    }

    private ShaderProgram ProgramOf(Kernel kernel) =>
        _programs.TryGetValue(kernel.Name, out var program) ? program : _programs[kernel.Name] = Compile(kernel);

    private ShaderProgram Compile(Kernel kernel)
    {
        // Each output's position becomes its location, matching the attachment order: outputs A
        // and B are declared at locations 0 and 1.
        var outputs = kernel.Outputs.Select((name, i) => $"layout(location = {i}) out vec4 {name};\n");
        return new ShaderProgram(gl, "kernel.glsl", fragmentSuffix: string.Concat(outputs) + kernel.Source);
    }
}
