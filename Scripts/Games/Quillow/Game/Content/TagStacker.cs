namespace Games.Quillow.Game.Content;

/// <summary>
/// Keeps the holes' name tags from covering one another: when holes crowd together, the tag of the farther hole rises
/// above the nearer one's, and sinks back once they part. It glides rather than jumps, so the tags never flicker, except
/// where gliding would let it cross another tag.
/// </summary>
internal sealed class TagStacker(Camera camera, Transform[] tags, float height) : Component
{
    /// <summary>A tag's size in the world: its name, with a little room between two stacked tags.</summary>
    private const float Width = 2.9f;

    private const float Height = 1.2f;

    /// <summary>How fast a tag closes on its place: quickly when it must make room, gently when it sinks back.</summary>
    private const float Rise = 30;

    private const float Sink = 8;

    private readonly float[] _lifts = new float[tags.Length];
    private readonly int[] _order = [.. Enumerable.Range(0, tags.Length)];
    private readonly (float Across, float Along)[] _placed = new (float, float)[tags.Length];
    private readonly (float Across, float Along)[] _shown = new (float, float)[tags.Length];
    private Comparison<int>? _lowestFirst;
    private Vector3 _up;

    protected override void OnLateFrame()
    {
        var (up, right) = (camera.Transform.Up, camera.Transform.Right);
        _up = up;
        // The lowest tag on the screen is placed first, and each higher one makes room above those placed. A tag that
        // has risen counts as high, so that two tags side by side do not keep changing places.
        Array.Sort(_order, _lowestFirst ??= (a, b) => ShownAt(a).CompareTo(ShownAt(b)));
        for (var placed = 0; placed < _order.Length; placed++)
        {
            var i = _order[placed];
            var (across, along) = (Vector3.Dot(Base(i), right), Vector3.Dot(Base(i), up));
            var lift = Clear(_placed.AsSpan(0, placed), across, along, 0);
            _placed[placed] = (across, along + lift);
            var glide = lift > _lifts[i] ? Rise : Sink;
            _lifts[i] += (lift - _lifts[i]) * (1 - MathF.Exp(-glide * Clock.Delta));
            // On its way a tag may not cross one already shown: there it is pushed up at once, clear of it.
            _lifts[i] = Clear(_shown.AsSpan(0, placed), across, along, _lifts[i]);
            _shown[placed] = (across, along + _lifts[i]);
            tags[i].Position = Base(i) + up * _lifts[i];
        }
    }

    /// <summary>The least lift from <c>lift</c> up at which a tag at (across, along) covers none of the others.</summary>
    private static float Clear(ReadOnlySpan<(float Across, float Along)> others, float across, float along, float lift)
    {
        for (var moved = true; moved; )
        {
            moved = false;
            foreach (var other in others)
            {
                var overlaps =
                    MathF.Abs(across - other.Across) < Width && MathF.Abs(along + lift - other.Along) < Height;
                if (overlaps && other.Along + Height - along > lift)
                    (lift, moved) = (other.Along + Height - along, true);
            }
        }
        return lift;
    }

    private float ShownAt(int i) => Vector3.Dot(Base(i), _up) + _lifts[i];

    private Vector3 Base(int i) => tags[i].Parent!.Position + new Vector3(0, height, 0);
}
