using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>What a recorded command does.</summary>
public enum CommandKind
{
    SetValue,
    SetTexture,
    Dispatch,
    Copy,
}

/// <summary>One step of work for the graphics device. A copy goes from <c>Texture</c> to <c>Target</c>.</summary>
public readonly record struct GraphicsCommand(
    CommandKind Kind,
    string Name = "",
    Vector4 Value = default,
    RenderTexture? Texture = null,
    RenderTexture? Target = null,
    Kernel? Kernel = null
);

/// <summary>
/// Work that the graphics device does before it draws a frame. Values and textures stay bound to their names for every
/// kernel that follows. A host that draws nothing runs nothing.
/// </summary>
public sealed class CommandBuffer
{
    private readonly List<GraphicsCommand> _commands = [];

    /// <summary>Raised as each frame's drawing begins, with the buffer to record into.</summary>
    public static event Action<CommandBuffer>? Recording;

    public ReadOnlySpan<GraphicsCommand> Commands => CollectionsMarshal.AsSpan(_commands);

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value));

    public void SetVector(string name, Vector2 value) => SetVector(name, new Vector4(value, 0, 0));

    public void SetVector(string name, Vector4 value) => _commands.Add(new(CommandKind.SetValue, name, value));

    /// <summary>Binds a kernel's input or output.</summary>
    public void SetTexture(string name, RenderTexture texture) =>
        _commands.Add(new(CommandKind.SetTexture, name, Texture: texture));

    public void Dispatch(Kernel kernel) => _commands.Add(new(CommandKind.Dispatch, Kernel: kernel));

    public void Copy(RenderTexture from, RenderTexture to) =>
        _commands.Add(new(CommandKind.Copy, Texture: from, Target: to));

    /// <summary>Called by whoever has run the commands, so that they run only once.</summary>
    public void Clear() => _commands.Clear();

    internal static void Reset() => Recording = null;

    internal void Record()
    {
        Clear();
        EngineLog.Guard(Recording, this);
    }
}
