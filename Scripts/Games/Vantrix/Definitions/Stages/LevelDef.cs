namespace Games.Vantrix.Definitions.Stages;

/// <summary>One box to fill: which box, its colour, the baskets to fill it from and what leaving it pays.</summary>
public sealed class LevelDef
{
    [KeyOf("LunchBoxes.LunchBoxes")]
    public string LunchBox { get; set; } = null!;

    [Color]
    public string Color { get; set; } = null!;

    public BasketDef[] Baskets { get; set; } = [];

    public int Reward { get; set; }
}

/// <summary>So many copies of one food.</summary>
public sealed class BasketDef
{
    [KeyOf("Items.Items")]
    public string ItemId { get; set; } = null!;

    public int Quantity { get; set; } = 1;
}
