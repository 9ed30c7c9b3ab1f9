namespace Games.Glimbur.Game.Behaviours;

/// <summary>An enemy or the defender, whose animation starts again from the beginning when told.</summary>
public sealed class CharacterBehaviour(Animator animator) : Component
{
    public void PlayAnimation()
    {
        animator.Rebind();
        animator.Enabled = true;
    }
}
