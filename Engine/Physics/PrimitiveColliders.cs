/*
 * Turns the dimensions of boxes, balls and capsules into library shapes. LocalBounds gives the
 * unscaled extent around Center, while AddShapes applies the scale of the placement and passes the
 * shape to AddPlaced. Thinnest is the lower limit for the scaled sizes, so a flat box or a zero
 * scale still yields a shape with some thickness.
 */
using Jitter2.Collision.Shapes;

namespace Engine.Physics;

/// <summary>A box of the given full size.</summary>
public sealed class BoxCollider(Vector3 size) : Collider
{
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = size;

    private protected override Bounds LocalBounds => new(Center - Size / 2, Center + Size / 2);

    private protected override void AddShapes(in Matrix4x4 placement) =>
        AddPlaced(
            new BoxShape(Vector3.Max(Size * ScaleOf(placement), new Vector3(Thinnest))),
            placement,
            Quaternion.Identity
        );
}

/// <summary>A ball. Scaled unevenly, it follows the largest axis.</summary>
public sealed class SphereCollider(float radius) : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = radius;

    private protected override Bounds LocalBounds => new(Center - new Vector3(Radius), Center + new Vector3(Radius));

    private protected override void AddShapes(in Matrix4x4 placement) =>
        AddPlaced(
            new SphereShape(MathF.Max(Radius * ScaleOf(placement).Largest(), Thinnest)),
            placement,
            Quaternion.Identity
        );
}

/// <summary>A pill whose height includes its round ends. It lies along one of its object's axes, y unless told otherwise.</summary>
public sealed class CapsuleCollider(float radius, float height) : Collider
{
    public float Radius => radius;
    public float Height => height;
    public Vector3 Axis { get; init; } = Vector3.Up;

    private protected override Bounds LocalBounds
    {
        get
        {
            // Radius 0.5 and height 2 along y give (0.5, 1, 0.5). A height below twice the radius
            // leaves a ball's bounds.
            var half = Vector3.Max(new Vector3(radius), Vector3.Abs(Axis) * height / 2);
            return new Bounds(Center - half, Center + half);
        }
    }

    private protected override void AddShapes(in Matrix4x4 placement)
    {
        var (scale, along) = (ScaleOf(placement), Vector3.Abs(Axis));
        // The axis acts as a mask, so it should be a unit vector along x, y or z. For y, a scale
        // of (1, 2, 3) leaves (1, 0, 3), and radius 0.5 becomes 1.5.
        var girth = MathF.Max(radius * (scale * (Vector3.One - along)).Largest(), Thinnest);
        // The library's capsule takes the length without its round ends: height 4 at that scale is
        // 8, less 3, so 5.
        var middle = MathF.Max(height * (scale * along).Largest() - 2 * girth, Thinnest);
        AddPlaced(new CapsuleShape(girth, middle), placement, Quaternion.FromTo(Vector3.Up, Axis));
    }
}
