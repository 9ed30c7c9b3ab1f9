using Core.Runtime.ResourceStorage;

namespace App.Runtime;

/// <summary>The owners under which assets are preloaded and released.</summary>
public static class ResourceOwners
{
    public static readonly ResourceOwner NeverUnload = new("NeverUnload");

    /// <summary>Holds the shell's view templates.</summary>
    public static readonly ResourceOwner UiOwner = new("Ui");

    /// <summary>Holds everything a game preloads.</summary>
    public static readonly ResourceOwner GameOwner = new("Game");
}
