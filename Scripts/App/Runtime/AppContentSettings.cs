namespace App.Runtime;

/// <summary>The icons that go into an application package. Nothing reads them while the application runs.</summary>
public sealed class AppContentSettings : Asset
{
    public Texture? IconNotification { get; init; }
    public Texture? IconAdaptiveBackground { get; init; }
    public Texture? IconAdaptiveForeground { get; init; }
    public Texture? IconLegacy { get; init; }
}
