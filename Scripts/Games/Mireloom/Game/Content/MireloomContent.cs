namespace Games.Mireloom.Game.Content;

/// <summary>Everything the game shows and plays.</summary>
public sealed class MireloomContent() : GameContent("Mireloom")
{
    protected override void Describe()
    {
        OwnQuality(shadowMapSize: 1024);
        Scene(Places.Prologue, ResourceMap.MireloomPrologue);
        Scene(Places.Park, ResourceMap.MireloomPark);
        Scene(Places.Beach, ResourceMap.MireloomBeach);

        foreach (var (name, mesh, size) in TrashItems.All)
            Prefab(name, TrashItems.Prefab(mesh, size));
        foreach (var (name, tone, size) in Vehicles.Hoovers)
            Prefab(name, Vehicles.Hoover(tone, size));
        foreach (var (name, tone) in Vehicles.WasteBlocks)
            Prefab(name, Vehicles.WasteBlock(tone));
        Prefab(ResourceMap.CartNormal, Vehicles.Cart);
        Prefab(ResourceMap.CurrencyBlockCash, Vehicles.CurrencyBlockCash);
        Prefab(ResourceMap.CurrencyBlockPlastic, Vehicles.CurrencyBlockPlastic);
        Prefab(ResourceMap.AssistantMover, Vehicles.AssistantMover);
        Prefab(ResourceMap.TutorialArrowDown, Vehicles.TutorialArrowDown);
        Prefab(ResourceMap.TutorialArrowCharacter, Vehicles.TutorialArrowCharacter);

        View(Views.Screen);
        View(Views.Tutorial);
        View(Views.Currency);
        View(Views.PopupBodyTemplate);
        View(Views.Upgrade);
        View(Views.UpgradeStream);
        View(Views.UpgradeForCreative);
        View(Views.AssistantMover);
        View(Views.ZoneLock);
        View(Views.LevelUp);
        View(Views.PrologueComplete);
        View(Views.Speech);
        View(ResourceMap.WidgetSpeechLeft, root => root.Object.Add(Views.SpeechBubble(root, right: false)));
        View(ResourceMap.WidgetSpeechRight, root => root.Object.Add(Views.SpeechBubble(root, right: true)));
        View(Views.Settings);
        View(Views.SettingToggleTemplate);
        View(Views.Privacy);

        Sprite(ResourceMap.CurrencyCash, Pictures.Cash);
        Sprite(ResourceMap.CurrencyPlastic, Pictures.Plastic);
        Sprite(ResourceMap.SpeedIcon, Pictures.Speed);
        Sprite(ResourceMap.RangeIcon, Pictures.Range);
        Sprite(ResourceMap.CapacityIcon, Pictures.Capacity);
        Sprite(ResourceMap.IconUpgrade, Pictures.Upgrade);
        Sprite(ResourceMap.IconAd, Pictures.Ad);
        Sprite(ResourceMap.BossPortrait, () => Faces.Nth(3));
        Sprite(ResourceMap.HeroPortrait, () => Faces.Nth(9));
        foreach (var (level, (_, tone, size)) in Vehicles.Hoovers.Index())
            Sprite($"HooverLevel{level}", () => Pictures.Vacuum(tone, 0.75f + 0.2f * size));

        TuneAndClick(Sounds.Theme);
        Sound(ResourceMap.TrashSuck, Sounds.TrashSuck);
        Sound(ResourceMap.BlockMoveComplete, Sounds.BlockMoveComplete);
        Sound(ResourceMap.HooverUpgrade, Sounds.HooverUpgrade);
        Sound(ResourceMap.LocationComplete, Sounds.LocationComplete);
        Sound(ResourceMap.ZoneUnlock, Sounds.ZoneUnlock);
    }
}
