namespace Engine.Assets;

/// <summary>A recipe for a whole scene, which <see cref="Stage.Load"/> runs.</summary>
public sealed class SceneTemplate : Asset
{
    public SceneTemplate(string name, Action build) => (Name, Build) = (name, build);

    internal Action Build { get; }
}
