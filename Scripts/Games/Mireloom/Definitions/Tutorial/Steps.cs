namespace Games.Mireloom.Definitions.Tutorial.Steps;

/// <summary>Opens the privacy dialog and waits until it is closed.</summary>
public sealed class ShowPrivacyPolicyTutorialStepDef : ITutorialStepDef;

/// <summary>Opens the speech dialog with its bubbles and waits until it is closed.</summary>
public sealed class ShowSpeechTutorialStepDef : ITutorialStepDef
{
    public SpeechDef[] Speeches { get; set; } = [];

    [TextKey]
    public string LabelButton { get; set; } = null!;

    /// <summary>Which bubble a speech is shown in.</summary>
    public enum Side
    {
        Left = 0,
        Right = 1,
    }

    /// <summary>One bubble: who speaks, on which side, and what.</summary>
    public sealed class SpeechDef
    {
        [AssetKey(typeof(Sprite))]
        public string Icon { get; set; } = null!;

        public Side Side { get; set; }

        [TextKey]
        public string Phrase { get; set; } = null!;
    }
}

/// <summary>Leads the player with the arrow to the trash of one group until none is left.</summary>
public sealed class CollectTrashTutorialStepDef : ITutorialStepDef
{
    [KeyOf("Trash.Groups.TrashGroups")]
    public string GroupId { get; set; } = null!;

    public bool ShowCleanUp { get; set; }
    public bool OneTime { get; set; }
}

/// <summary>Points at the trash facility until the cart train is empty.</summary>
public sealed class BringWasteToTrashFacilityTutorialStepDef : ITutorialStepDef;

/// <summary>Waits for cash at the trash facility, then points at it until it is taken.</summary>
public sealed class GetCashFromTrashFacilityTutorialStepDef : ITutorialStepDef;

/// <summary>Leads the player to the upgrade button until the upgrade dialog shows.</summary>
public sealed class ClickUpgradeButtonTutorialStepDef : ITutorialStepDef;

/// <summary>Leads the player to one row of the upgrade dialog, with a hint, until it is bought.</summary>
public sealed class ClickUpgradeStreamTutorialStepDef : ITutorialStepDef
{
    public UpgradeStream Stream { get; set; }

    [TextKey]
    public string LabelHint { get; set; } = null!;

    /// <summary>The rows of the upgrade dialog.</summary>
    public enum UpgradeStream
    {
        Speed = 0,
        Range = 1,
        Capacity = 2,
    }
}

/// <summary>Hides the main screen's upgrade button.</summary>
public sealed class HideUpgradeButtonTutorialStepDef : ITutorialStepDef;

/// <summary>Points at the nearest assistant until the player reaches its post.</summary>
public sealed class AchieveAssistantMoverTutorialStepDef : ITutorialStepDef;

/// <summary>Leads the player to the assistant dialog's button until it is used.</summary>
public sealed class ClickUseAssistantTutorialStepDef : ITutorialStepDef;

/// <summary>Sends the tutorial's analytics event.</summary>
public sealed class TrackAnalyticsTutorialStepDef : ITutorialStepDef
{
    public string AnalyticsId { get; set; } = null!;
}

/// <summary>Completes the prologue and moves on to the first location.</summary>
public sealed class CompletePrologueTutorialStepDef : ITutorialStepDef;

/// <summary>Opens the prologue-complete dialog and waits until it is closed.</summary>
public sealed class ShowPrologueCompleteTutorialStepDef : ITutorialStepDef;

/// <summary>Has no behaviour; documents do not use it.</summary>
public sealed class AchieveHooverUpgradeTutorialStepDef : ITutorialStepDef;
