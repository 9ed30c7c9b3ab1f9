namespace Games.Kestova.Definitions;

/// <summary>Money: what a run starts with, and what a rocket costs.</summary>
public sealed class EconomicsDef
{
    public int StartAmount { get; set; }
    public int RocketPrice { get; set; }
}
