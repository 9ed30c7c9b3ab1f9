namespace Games.Mireloom.Game.LogicGame;

/// <summary>The game's sounds and light pulses, one operation for each moment.</summary>
public sealed class FeedbackLogic()
    : BaseFeedbackLogic(
        ResourceMap.TrashSuck,
        ResourceMap.ButtonClick,
        ResourceMap.HooverUpgrade,
        ResourceMap.LocationComplete,
        ResourceMap.BlockMoveComplete,
        ResourceMap.ZoneUnlock
    )
{
    public static void Vibrate() => Haptics.Play(HapticPreset.LightImpact);

    public override void NotifyButtonClicked()
    {
        Play(ResourceMap.ButtonClick);
        Vibrate();
    }

    public void NotifyTrashSuck(Vector3 position)
    {
        Play(ResourceMap.TrashSuck, 0.05f);
        Vibrate();
    }

    public void NotifyHooverUpgrade() => Play(ResourceMap.HooverUpgrade);

    public void NotifyLocationComplete() => Play(ResourceMap.LocationComplete, 0.7f);

    public void NotifyBlockMoveStarted() => Vibrate();

    public void NotifyBlockMoveCompleted(Vector3 position) => Play(ResourceMap.BlockMoveComplete, 0.1f);

    public void NotifyCurrencyCollected()
    {
        Play(ResourceMap.BlockMoveComplete, 0.05f);
        Vibrate();
    }

    public void NotifyZoneUnlock() => Play(ResourceMap.ZoneUnlock, 0.3f);

    /// <summary>A button whose click sounds and pulses before its own action.</summary>
    public ButtonConfig CreateButton() => new(NotifyButtonClicked);
}

/// <summary>Lets views and logic ask for the next location without holding the entry.</summary>
public sealed class NextSceneLoadLogic(Action onLoadNextScene) : BaseLogic
{
    public void LoadNextScene() => onLoadNextScene();
}
