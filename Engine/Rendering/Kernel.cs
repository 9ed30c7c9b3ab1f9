namespace Engine.Rendering;

/// <summary>
/// GLSL that works out each cell of its outputs, run as a fragment pass. It declares its own uniforms and defines
/// <c>void kernel()</c>, which assigns each output as a <c>vec4</c> or discards. It can use <c>uv</c>, the cell's middle
/// with y running up; <c>cell</c>, a cell's size; and <c>read(texture, uv)</c>, which wraps round sideways.
/// </summary>
public sealed class Kernel(string name, string[] outputs, string source)
{
    public string Name => name;
    public IReadOnlyList<string> Outputs => outputs;
    public string Source => source;
}
