namespace Games.Glimbur.Game.Behaviours;

/// <summary>An enemy or the defender, whose animation starts again from the beginning when told; an enemy shows its health in hearts.</summary>
public sealed class CharacterBehaviour(Animator animator, Image[]? hearts = null) : Component
{
    public void PlayAnimation()
    {
        animator.Rebind();
        animator.Enabled = true;
    }

    public void ShowHealth(int health)
    {
        foreach (var (i, heart) in (hearts ?? []).Index())
            heart.Object.SetActive(i < health);
    }
}
