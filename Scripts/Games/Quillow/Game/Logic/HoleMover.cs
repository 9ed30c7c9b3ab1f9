namespace Games.Quillow.Game.Logic;

/// <summary>Moves a hole over the ground at the game's speed.</summary>
internal static class HoleMover
{
    /// <summary>One frame's step toward a target, at height 0; true when the hole has arrived.</summary>
    public static bool MoveTo(Transform hole, Vector3 target, float speed)
    {
        var at = hole.Position;
        var offset = new Vector3(target.X - at.X, 0, target.Z - at.Z);
        var distance = offset.Length();
        var step = distance <= 0.00001f ? Vector3.Zero : offset / distance * speed * Clock.Delta;
        if (step.Length() >= distance)
        {
            hole.Position = new Vector3(target.X, 0, target.Z);
            return true;
        }
        hole.Position = new Vector3(at.X + step.X, 0, at.Z + step.Z);
        return false;
    }
}
