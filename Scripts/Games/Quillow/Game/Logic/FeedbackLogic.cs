namespace Games.Quillow.Game.Logic;

/// <summary>The game's sounds: the click of its buttons, a gulp where a hole swallows and a boing where it lets one out.</summary>
public sealed class FeedbackLogic() : BaseFeedbackLogic(ResourceMap.ButtonClick, ResourceMap.Gulp, ResourceMap.Boing)
{
    public void NotifyChickenSwallowed(Vector3 at) => PlayAt(ResourceMap.Gulp, at, 0.45f, 0.9f + 0.2f * Dice.Value);

    public void NotifyChickenReleased(Vector3 at) => PlayAt(ResourceMap.Boing, at, 0.35f, 0.9f + 0.2f * Dice.Value);
}
