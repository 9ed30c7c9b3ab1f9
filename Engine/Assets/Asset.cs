namespace Engine.Assets;

/// <summary>Something the catalogue can hold: a template, a scene, a sprite, a clip, a material.</summary>
public abstract class Asset
{
    /// <summary>The name it is catalogued under; empty for one that is only used directly.</summary>
    public string Name { get; set; } = "";

    public override string ToString() => Name;

    /// <summary>Called when the asset is loaded from the catalogue, to begin any slow work ahead of its use.</summary>
    internal virtual void Prepare() { }
}
