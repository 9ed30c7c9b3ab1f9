namespace Games.Glimbur.Game.Behaviours;

/// <summary>A hex of the field, with the point a character stands on and a little dance it plays when told.</summary>
public sealed class HexBehaviour(Animator animator, Transform pivotForCharacter) : Component
{
    public Transform PivotForCharacter => pivotForCharacter;

    public void Rotate() => animator.Enabled = true;

    protected override void OnWake() => animator.Enabled = false;
}
