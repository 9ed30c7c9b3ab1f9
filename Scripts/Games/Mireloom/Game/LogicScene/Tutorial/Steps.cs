using Games.Mireloom.Definitions.Tutorial.Steps;

namespace Games.Mireloom.Game.LogicScene.Tutorial.Steps;

/// <summary>A step that reads the views it works on.</summary>
public abstract class ViewStepProcessor : BaseLogic, ITutorialStepProcessor
{
    [Inject]
    protected readonly UiManager UiManager = null!;

    protected ScreenMireloom Screen => (ScreenMireloom)UiManager.GetTopView(UiLayers.Screen)!;
    protected ScreenTutorial TutorialScreen => (ScreenTutorial)UiManager.GetTopView(UiLayers.Tutorial)!;
    protected WidgetBase? TopDialog => UiManager.GetTopView(UiLayers.Dialog);

    public abstract Task ProcessAsync(CancellationToken token);

    /// <summary>Opens a dialog and waits until it has gone.</summary>
    protected static async Task UntilClosedAsync(WidgetBase dialog, CancellationToken token) =>
        await Wait.Until(() => !dialog.IsInitialized, token);
}

/// <summary>Leads the player with the arrow to the trash of one group.</summary>
public sealed class CollectTrashTutorialStepProcessor(CollectTrashTutorialStepDef def) : ViewStepProcessor
{
    [Inject]
    private readonly TutorialArrowLogic _tutorialArrowLogic = null!;

    [Inject]
    private readonly TrashLogic _trashLogic = null!;

    [Inject]
    private readonly MireloomSceneProvider _sceneProvider = null!;

    public override async Task ProcessAsync(CancellationToken token)
    {
        var screen = Screen;
        if (def.ShowCleanUp)
            screen.ShowTutorialCleanUpPulse();
        var hoover = _sceneProvider.TransformCharacterRoot;
        while (_trashLogic.HasPuddlesWithTrashGroupId(def.GroupId))
        {
            var item = _trashLogic.GetClosestNotCollectedItem(hoover.Position, def.GroupId);
            _tutorialArrowLogic.ShowArrowForTransform(item.Transform);
            await Wait.Until(() => _trashLogic.IsTrashCollected(item), token);
            _tutorialArrowLogic.HideArrow();
            if (def.OneTime)
                break;
            await Wait.Seconds(1, token);
        }
        if (def.ShowCleanUp)
            screen.HideTutorialCleanUpPulse();
        if (def.OneTime)
            await Wait.Until(() => !_trashLogic.HasPuddlesWithTrashGroupId(def.GroupId), token);
    }
}

/// <summary>Points at the trash facility until the carts are empty.</summary>
public sealed class BringWasteToTrashFacilityTutorialStepProcessor : ViewStepProcessor
{
    [Inject]
    private readonly TutorialArrowLogic _tutorialArrowLogic = null!;

    [Inject]
    private readonly MireloomSceneProvider _sceneProvider = null!;

    [Inject]
    private readonly HooversLogic _hooversLogic = null!;

    public override async Task ProcessAsync(CancellationToken token)
    {
        if (_sceneProvider.TrashFacility is { } facility)
            _tutorialArrowLogic.ShowArrowForTransform(facility.PivotForCharacter);
        await Wait.Until(() => _hooversLogic.PlayerSuckerLogic.CartTrainBuilder.Count == 0, token);
        _tutorialArrowLogic.HideArrow();
    }
}

/// <summary>Waits for cash at the trash facility, then points at it until it has all gone to the counter.</summary>
public sealed class GetCashFromTrashFacilityTutorialStepProcessor : ViewStepProcessor
{
    [Inject]
    private readonly TutorialArrowLogic _tutorialArrowLogic = null!;

    [Inject]
    private readonly TrashFacilityLogic _trashFacilityLogic = null!;

    [Inject]
    private readonly RootStateController _rootStateController = null!;

    public override async Task ProcessAsync(CancellationToken token)
    {
        // A player who stayed at the depot while the carts emptied has the cash already, and is not kept waiting.
        await Wait.Until(
            () => _trashFacilityLogic.CurrencyBlocksCount > 0 || _rootStateController.Inventory.GetAmount("Cash") > 0,
            token
        );
        _tutorialArrowLogic.ShowArrowForTransform(_trashFacilityLogic.PivotCurrencyBlock!);
        await Wait.Until(() => _trashFacilityLogic.CurrencyBlocksCount == 0, token);
        _tutorialArrowLogic.HideArrow();
    }
}

/// <summary>Points at the nearest assistant until a service dialog opens.</summary>
public sealed class AchieveAssistantMoverTutorialStepProcessor : ViewStepProcessor
{
    [Inject]
    private readonly TutorialArrowLogic _tutorialArrowLogic = null!;

    [Inject]
    private readonly AssistantMoverFacilitiesLogic _assistantMoverFacilitiesLogic = null!;

    [Inject]
    private readonly MireloomSceneProvider _sceneProvider = null!;

    public override async Task ProcessAsync(CancellationToken token)
    {
        var post = _assistantMoverFacilitiesLogic.GetClosestAssistantMoverFacilityLogic(
            _sceneProvider.TransformCharacterRoot.Position
        );
        _tutorialArrowLogic.ShowArrowForTransform(post.CharacterBehaviour.Transform);
        var opened = false;
        SubscribeAggregator.ListenGameEvent(_assistantMoverFacilitiesLogic.OnAssistDialogOpened, () => opened = true);
        await Wait.Until(() => opened, token);
        SubscribeAggregator.ClearSubscriptions();
        _tutorialArrowLogic.HideArrow();
    }
}

/// <summary>Sends the tutorial's analytics event.</summary>
public sealed class TrackAnalyticsTutorialStepProcessor(TrackAnalyticsTutorialStepDef def) : ViewStepProcessor
{
    [Inject]
    private readonly AnalyticsEventManager _analyticsEventManager = null!;

    public override Task ProcessAsync(CancellationToken token)
    {
        _analyticsEventManager.SendTutorial(def.AnalyticsId);
        return Task.CompletedTask;
    }
}

/// <summary>Lifts the assistant dialog and its free button until it is used, or the dialog goes.</summary>
public sealed class ClickUseAssistantTutorialStepProcessor : ViewStepProcessor
{
    public override async Task ProcessAsync(CancellationToken token)
    {
        if (TopDialog is not DialogAssistantMoverFacility dialog)
            return;
        var used = false;
        var (body, button) = dialog.GetTransformsForTutorial(() => used = true);
        var tutorial = TutorialScreen;
        await tutorial.MoveUiToTutorialLayer(body, button, null, null).WaitAsync(token);
        await Wait.Until(() => used || !dialog.IsInitialized || !button.Object.IsActive, token);
        await tutorial.ReturnUi().WaitAsync(token);
    }
}

/// <summary>Lifts the upgrade button, with a finger, until the upgrade dialog opens.</summary>
public sealed class ClickUpgradeButtonTutorialStepProcessor : ViewStepProcessor
{
    public override async Task ProcessAsync(CancellationToken token)
    {
        var tutorial = TutorialScreen;
        var (button, finger) = Screen.GetUpgradeButtonTransformForTutorial();
        button.Object.SetActive(true);
        await tutorial.MoveUiToTutorialLayer(button, null, finger, null).WaitAsync(token);
        await Wait.Until(() => TopDialog?.GetType() == typeof(DialogUpgrade) || button.Object.IsDestroyed, token);
        await tutorial.ReturnUi().WaitAsync(token);
    }
}

/// <summary>Lifts one row of the upgrade dialog with a hint until it is bought, or can no longer be.</summary>
public sealed class ClickUpgradeStreamTutorialStepProcessor(ClickUpgradeStreamTutorialStepDef def) : ViewStepProcessor
{
    [Inject]
    private readonly LocalizationManager _localizationManager = null!;

    public override async Task ProcessAsync(CancellationToken token)
    {
        if (TopDialog is not DialogUpgrade dialog)
            return;
        var clicked = false;
        var (row, finger, stream) = dialog.GetUpgradeButtonTransformForTutorial(def.Stream, () => clicked = true);
        var tutorial = TutorialScreen;
        await tutorial
            .MoveUiToTutorialLayer(row, null, finger, _localizationManager.GetValue(def.LabelHint))
            .WaitAsync(token);
        await Wait.Until(() => clicked || !dialog.IsInitialized || stream.PurchaseState != PurchaseState.Ok, token);
        await tutorial.ReturnUi().WaitAsync(token);
    }
}

/// <summary>Hides the main screen's upgrade button.</summary>
public sealed class HideUpgradeButtonTutorialStepProcessor : ViewStepProcessor
{
    public override Task ProcessAsync(CancellationToken token)
    {
        Screen.GetUpgradeButtonTransformForTutorial().Button.Object.SetActive(false);
        return Task.CompletedTask;
    }
}

/// <summary>Shows a conversation until it is closed.</summary>
public sealed class ShowSpeechTutorialStepProcessor(ShowSpeechTutorialStepDef def) : ViewStepProcessor
{
    public override Task ProcessAsync(CancellationToken token) =>
        UntilClosedAsync(UiManager.CreateDialogSpeech(Options.PopupNotCloseable, def), token);
}

/// <summary>Asks a new player to accept the privacy policy.</summary>
public sealed class ShowPrivacyPolicyTutorialStepProcessor : ViewStepProcessor
{
    [Inject]
    private readonly RootStateController _rootStateController = null!;

    public override Task ProcessAsync(CancellationToken token) =>
        _rootStateController.PrivacyPolicy.IsPrivacyPolicyConfirmed
            ? Task.CompletedTask
            : UntilClosedAsync(UiManager.CreateDialogMireloomPrivacyPolicy(Options.PopupNotCloseable), token);
}

/// <summary>Cheers the end of the prologue with the first hoover.</summary>
public sealed class ShowPrologueCompleteTutorialStepProcessor : ViewStepProcessor
{
    public override Task ProcessAsync(CancellationToken token) =>
        UntilClosedAsync(UiManager.CreateDialogPrologueComplete(Options.PopupNotCloseable), token);
}

/// <summary>Completes the prologue and loads the first location.</summary>
public sealed class CompletePrologueTutorialStepProcessor : ViewStepProcessor
{
    [Inject]
    private readonly CommandExecutor _commandExecutor = null!;

    [Inject]
    private readonly NextSceneLoadLogic _nextSceneLoadLogic = null!;

    public override Task ProcessAsync(CancellationToken token)
    {
        _commandExecutor.ExecuteCompletePrologueCommand();
        _nextSceneLoadLogic.LoadNextScene();
        return Task.CompletedTask;
    }
}
