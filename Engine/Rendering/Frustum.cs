/*
 * Culls world boxes against six planes, which Set takes from a view-projection matrix and MaySee
 * reads.
 */
namespace Engine.Rendering;

/// <summary>The volume that a view sees.</summary>
internal sealed class Frustum
{
    private readonly Vector4[] _planes = new Vector4[6];

    public void Set(in Matrix4x4 viewProjection)
    {
        var m = Matrix4x4.Transpose(viewProjection);
        // Inside means -w <= x, y <= w and 0 <= z <= w; only signs matter, so the planes stay
        // unnormalised.
        ReadOnlySpan<Vector4> planes = [m.W + m.X, m.W - m.X, m.W + m.Y, m.W - m.Y, m.Z, m.W - m.Z];
        planes.CopyTo(_planes);
    }

    public bool MaySee(in Bounds box)
    {
        var (centre, extents) = (new Vector4(box.Center, 1), new Vector4(box.Extents, 0));
        foreach (var plane in _planes)
            if (Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), extents) < 0)
                return false;
        // A box outside, yet not wholly behind any single plane, still passes.
        return true;
    }
}
