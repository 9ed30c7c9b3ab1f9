namespace Games.Kestova.Game.Behaviours;

/// <summary>A merge slot: the place a rocket stands on, and the label of its level.</summary>
public sealed class MergePointBehaviour(Transform pivotStand, Label labelLevel) : Component
{
    public Transform PivotStand => pivotStand;
    public Label LabelLevel => labelLevel;
}
