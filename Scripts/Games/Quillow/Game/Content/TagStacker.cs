namespace Games.Quillow.Game.Content;

/// <summary>
/// Keeps the holes' name tags from covering one another: when holes crowd together, the tag of the farther hole rises
/// above the nearer one's, and sinks back once they part. It glides rather than jumps, so the tags never flicker.
/// </summary>
internal sealed class TagStacker(Camera camera, Transform[] tags, float height) : Component
{
    /// <summary>A tag's size in the world: its name and bar, with a little room between two stacked tags.</summary>
    private const float Width = 3.4f;

    private const float Height = 2.2f;
    private const float Glide = 10;

    private readonly float[] _lifts = new float[tags.Length];

    protected override void OnLateFrame()
    {
        var up = camera.Transform.Up;
        var right = camera.Transform.Right;
        var placed = new List<(float Across, float Along)>(tags.Length);
        // The nearest hole's tag is the lowest on the screen; each farther one makes room above those placed.
        foreach (var i in Enumerable.Range(0, tags.Length).OrderBy(i => Vector3.Dot(Base(i), up)))
        {
            var across = Vector3.Dot(Base(i), right);
            var along = Vector3.Dot(Base(i), up);
            var lift = 0f;
            for (var moved = true; moved; )
            {
                moved = false;
                foreach (var other in placed)
                {
                    var overlaps =
                        MathF.Abs(across - other.Across) < Width && MathF.Abs(along + lift - other.Along) < Height;
                    if (overlaps && other.Along + Height - along > lift)
                        (lift, moved) = (other.Along + Height - along, true);
                }
            }
            placed.Add((across, along + lift));
            _lifts[i] += (lift - _lifts[i]) * (1 - MathF.Exp(-Glide * Clock.Delta));
            tags[i].Position = Base(i) + up * _lifts[i];
        }
    }

    private Vector3 Base(int i) => tags[i].Parent!.Position + new Vector3(0, height, 0);
}
