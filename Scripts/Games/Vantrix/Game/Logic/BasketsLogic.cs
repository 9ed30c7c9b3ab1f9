using Games.Vantrix.Definitions.Stages;

namespace Games.Vantrix.Game.Logic;

/// <summary>How many copies each basket of the level still holds.</summary>
public sealed class BasketsLogic : BaseLogic
{
    public BasketLogic[] Baskets { get; private set; } = [];

    public void BuildBaskets(LevelDef level) =>
        Baskets = [.. level.Baskets.Select(basket => new BasketLogic(basket.Quantity))];
}

/// <summary>The copies left in one basket.</summary>
public sealed class BasketLogic(int initialAmount)
{
    public GameEvent OnAmountChanged { get; } = new();
    public int Amount { get; private set; } = initialAmount;
    public int InitialAmount { get; } = initialAmount;

    public void NotifyItemTaken()
    {
        Amount--;
        OnAmountChanged.Invoke();
    }

    public void NotifyItemReturned()
    {
        Amount++;
        OnAmountChanged.Invoke();
    }
}
