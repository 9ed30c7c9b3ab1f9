namespace Games.Mireloom.Definitions;

/// <summary>When advertisements are shown.</summary>
public sealed class AdvertisementDef
{
    public InterstitialAdvertisementDef InterstitialAdvertisementDef { get; set; } = new();
}

/// <summary>The interstitial schedule: Interval ≥ RequestAdBeforeShow ≥ ShowUiBeforeShow ≥ 0.</summary>
public sealed class InterstitialAdvertisementDef
{
    public TimeSpan Interval { get; set; }
    public TimeSpan RequestAdBeforeShow { get; set; }
    public TimeSpan ShowUiBeforeShow { get; set; }
}
