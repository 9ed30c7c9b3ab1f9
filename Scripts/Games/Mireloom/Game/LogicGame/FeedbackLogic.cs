namespace Games.Mireloom.Game.LogicGame;

/// <summary>The game's sounds and light pulses, one operation for each moment.</summary>
public sealed class FeedbackLogic : BaseFeedbackLogic
{
    private AudioClip _trashSuck = null!;
    private AudioClip _buttonClick = null!;
    private AudioClip _hooverUpgrade = null!;
    private AudioClip _locationComplete = null!;
    private AudioClip _blockMoveComplete = null!;
    private AudioClip _zoneUnlock = null!;

    public static void Vibrate() => Haptics.Play(HapticPreset.LightImpact);

    /// <summary>Takes the clips once, so that a missing one fails as the game starts rather than at its moment.</summary>
    public override void Initialize()
    {
        _trashSuck = Clip(ResourceMap.TrashSuck);
        _buttonClick = Clip(ResourceMap.ButtonClick);
        _hooverUpgrade = Clip(ResourceMap.HooverUpgrade);
        _locationComplete = Clip(ResourceMap.LocationComplete);
        _blockMoveComplete = Clip(ResourceMap.BlockMoveComplete);
        _zoneUnlock = Clip(ResourceMap.ZoneUnlock);
    }

    public override void NotifyButtonClicked()
    {
        Play(_buttonClick);
        Vibrate();
    }

    public void NotifyTrashSuck(Vector3 position)
    {
        Play(_trashSuck, 0.05f);
        Vibrate();
    }

    public void NotifyHooverUpgrade() => Play(_hooverUpgrade);

    public void NotifyLocationComplete() => Play(_locationComplete, 0.7f);

    public void NotifyBlockMoveStarted() => Vibrate();

    public void NotifyBlockMoveCompleted(Vector3 position) => Play(_blockMoveComplete, 0.1f);

    public void NotifyCurrencyCollected()
    {
        Play(_blockMoveComplete, 0.05f);
        Vibrate();
    }

    public void NotifyZoneUnlock() => Play(_zoneUnlock, 0.3f);

    /// <summary>A button whose click sounds and pulses before its own action.</summary>
    public ButtonConfig CreateButton() => new(NotifyButtonClicked);

    private AudioClip Clip(string name) => ResourceManager.LoadResourcePreloaded<AudioClip>(name);
}

/// <summary>Lets views and logic ask for the next location without holding the entry.</summary>
public sealed class NextSceneLoadLogic(Action onLoadNextScene) : BaseLogic
{
    public void LoadNextScene() => onLoadNextScene();
}
