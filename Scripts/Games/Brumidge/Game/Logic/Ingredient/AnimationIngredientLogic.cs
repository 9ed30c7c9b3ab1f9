using Games.Brumidge.Definitions.Ingredient;

namespace Games.Brumidge.Game.Logic.Ingredient;

/// <summary>Sends garnishes flying to the glass; it is done when the first of them has arrived.</summary>
public sealed class AnimationIngredientLogic(AnimationIngredientDef animationIngredientDef) : IngredientLogic
{
    private const float Finished = 0.99f;

    private Animator[] _animators = [];

    public override bool InProgress =>
        _animators.Length > 0 && !Array.Exists(_animators, animator => animator.NormalizedTime > Finished);

    public override void Open() =>
        _animators = [
            .. animationIngredientDef
                .Prefabs.Select(name => Instantiate(name, SceneProvider.PivotAnimation).FindInChildren<Animator>())
                .OfType<Animator>(),
        ];
}
