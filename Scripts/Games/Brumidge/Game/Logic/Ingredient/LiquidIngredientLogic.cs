/*
 * Pours one liquid while the open button is held. Switch colours the label and the stream, Open
 * and Close trigger the bottle's animators and start or stop the frame task, and Pour reads the
 * pour state that the animation reports and passes the amount to BrumidgeMixLogic. The glass
 * therefore fills only while the animation shows liquid, not from the moment of the press.
 */
using Games.Brumidge.Definitions.Ingredient;
using static Games.Brumidge.Game.Behaviours.LiquidAnimationEventsProvider;

namespace Games.Brumidge.Game.Logic.Ingredient;

/// <summary>Tips the bottle, and fills the glass as fast as the bottle's animation says it pours.</summary>
public sealed class LiquidIngredientLogic(LiquidIngredientDef liquidIngredientDef) : IngredientLogic
{
    public const string OpenTrigger = "Open";
    public const string CloseTrigger = "Close";

    private const float LightPourShare = 0.8f;

    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    [Inject]
    private readonly BrumidgeMixLogic _brumidgeMixLogic = null!;

    private readonly Color _color = Color.Parse(liquidIngredientDef.LiquidColor);

    public override void Switch() =>
        SceneProvider.MeshRendererLiquidLabel.OwnMaterial.Color = SceneProvider
            .RendererPouringLiquid
            .OwnMaterial
            .Color = _color;

    public override void Open()
    {
        Animate(OpenTrigger, instead: CloseTrigger);
        TaskAggregator.LaunchEachFrame(Pour, fireOnStart: true);
    }

    public override void Close()
    {
        Animate(CloseTrigger, instead: OpenTrigger);
        TaskAggregator.Cancel();
    }

    private void Animate(string trigger, string instead)
    {
        foreach (var animator in SceneProvider.AnimatorsPouring)
        {
            // A quick press and release can leave the opposite trigger waiting; clearing it keeps
            // it from firing later and undoing this one.
            animator.SetTrigger(trigger);
            animator.ResetTrigger(instead);
        }
    }

    private void Pour()
    {
        // A full glass ends the filling even with the button held; the bottle stays tipped until
        // Close.
        if (_brumidgeMixLogic.IsMaxLevel)
        {
            TaskAggregator.Cancel();
            return;
        }
        var state = SceneProvider.LiquidAnimationEventsProvider.PourState;
        // With 1 per second and a frame of 0.02 seconds, a light pour adds 0.016 and a full one
        // 0.02.
        var rate = _defs.Game.BrumidgeMesh.FillPerSecond * (state == BottlePourState.PourLight ? LightPourShare : 1);
        if (state != BottlePourState.No)
            _brumidgeMixLogic.BuildNextCircles(_color, Clock.Delta * rate);
    }
}
