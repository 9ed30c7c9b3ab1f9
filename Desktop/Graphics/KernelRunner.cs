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
    private static readonly DrawBufferMode[] Attachments =
    [
        DrawBufferMode.ColorAttachment0,
        DrawBufferMode.ColorAttachment1,
    ];

    private readonly Dictionary<string, ShaderProgram> _programs = [];
    private readonly Dictionary<string, Vector4> _values = [];
    private readonly Dictionary<string, RenderTexture> _bound = [];
    private readonly uint _framebuffer = gl.GenFramebuffer();
    private readonly uint _noVertices = gl.GenVertexArray();

    public void Run(CommandBuffer buffer)
    {
        if (buffer.Commands.IsEmpty)
            return;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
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
        buffer.Clear();
    }

    private void Dispatch(Kernel kernel)
    {
        var size = Vector2.One;
        for (var i = 0; i < Attachments.Length; i++)
        {
            var handle = 0u;
            if (i < kernel.Outputs.Count)
                (handle, size) = textures.Bind(_bound[kernel.Outputs[i]]);
            gl.FramebufferTexture2D(
                FramebufferTarget.Framebuffer,
                FramebufferAttachment.ColorAttachment0 + i,
                TextureTarget.Texture2D,
                handle,
                0
            );
        }
        gl.DrawBuffers((uint)kernel.Outputs.Count, Attachments);
        gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);

        var program = ProgramOf(kernel);
        program.Use();
        program.Set("cell", Vector2.One / size);
        var unit = 0;
        foreach (var name in program.UniformNames)
        {
            if (_values.TryGetValue(name, out var value))
                program.Set(name, value);
            else if (_bound.TryGetValue(name, out var input))
            {
                gl.ActiveTexture(TextureUnit.Texture0 + unit);
                textures.Bind(input);
                program.Set(name, unit++);
            }
        }
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    private ShaderProgram ProgramOf(Kernel kernel) =>
        _programs.TryGetValue(kernel.Name, out var program) ? program : _programs[kernel.Name] = Compile(kernel);

    private ShaderProgram Compile(Kernel kernel)
    {
        var outputs = kernel.Outputs.Select((name, i) => $"layout(location = {i}) out vec4 {name};\n");
        return new ShaderProgram(gl, "kernel.glsl", fragmentSuffix: string.Concat(outputs) + kernel.Source);
    }
}
