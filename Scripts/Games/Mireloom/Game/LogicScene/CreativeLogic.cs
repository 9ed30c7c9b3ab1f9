namespace Games.Mireloom.Game.LogicScene.Creative;

/// <summary>The creative switch, which the console turns on; each location starts with it off.</summary>
public sealed class CreativeLogic : BaseLogic
{
    public bool UseDialogUpgradeForCreative { get; private set; }

    public void ChangeDialogUpgradeForCreative() => UseDialogUpgradeForCreative = true;
}
