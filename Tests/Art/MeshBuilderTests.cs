/*
 * Checks the mesh builder by geometry instead of stored meshes. Each entry in Solids pairs a
 * recipe with the volume worked out by hand, and the theory builds it by name, sums its signed
 * volume and compares. The other tests cover what volume cannot show: the facing of flat parts,
 * texture direction and stripe colours. All but the flat-part test read the mesh through Faces,
 * three indices at a time.
 */
using Art.Meshes;

namespace Art.Tests;

public class MeshBuilderTests
{
    private const float Pi = MathF.PI;
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);
    /// <summary>
    /// A 3 by 2 rectangle less a 1 by 1 notch in its top, so the area is 5. The last point lies in
    /// the middle of the left edge, which makes the outline cover a point without a corner.
    /// </summary>
    private static readonly Vector2[] Notched = Outlines.Of(0, 0, 3, 0, 3, 2, 2, 2, 2, 1, 1, 1, 1, 2, 0, 2, 0, 1);
    /// <summary>
    /// Half a cross-section, turned round the Y axis: a cylinder of radius 2 and height 2 less a
    /// hollow of radius 1 and depth 1, so 8 * Pi - Pi = 7 * Pi.
    /// </summary>
    private static readonly Vector2[] Cup = Outlines.Of(0, 0, 2, 0, 2, 2, 1, 2, 1, 1, 0, 1);
    private static readonly Vector3[] Hoop = [.. Outlines.Circle(2, 40).Select(point => new Vector3(point, 0))];

    /// <summary>
    /// Expected volumes are for the ideal shape unless facets matter: the torus uses 2.83, the area
    /// of an octagon of radius 1, times the 4 * Pi path of its centre. The rod is 5 long because
    /// its end is (0, 3, -4). The oversized corner radius of 9 must end as a ball of radius 1, and
    /// the warp doubles the volume since its shear adds none.
    /// </summary>
    private static readonly Dictionary<string, (float Volume, Action<MeshBuilder> Add)> Solids = new()
    {
        ["box"] = (6, m => m.Box(new(1, 2, 3), Red)),
        ["rounded box"] = (6.88f, m => m.RoundedBox(new(2, 2, 2), 0.5f, Red, detail: 4)),
        ["box rounded to a ball"] = (4.19f, m => m.RoundedBox(new(2, 2, 2), 9, Red, detail: 8)),
        ["sphere"] = (4.19f, m => m.Sphere(1, Red, detail: 5)),
        ["ellipsoid"] = (8 * Pi, m => m.Ellipsoid(new(1, 2, 3), Red, detail: 5)),
        ["cylinder"] = (2 * Pi, m => m.Cylinder(1, 2, Red, sides: 40, bevel: 0.05f)),
        ["rod"] = (5 * Pi, m => m.Cylinder(default, new(0, 3, -4), 1, Red, 40)),
        ["cone"] = (Pi, m => m.Cone(1, 3, Red, sides: 40)),
        ["capsule"] = (2 * Pi + 4.19f, m => m.Capsule(default, new(0, -2, 0), 1, Red, 40)),
        ["torus"] = (4 * Pi * 2.83f, m => m.Torus(2, 1, Red, sides: 40)),
        ["cup"] = (7 * Pi, m => m.Lathe(Cup, Red, sides: 40)),
        ["cup drawn backwards"] = (7 * Pi, m => m.Lathe([.. Cup.Reverse()], Red, sides: 40)),
        ["concave extrusion"] = (5, m => m.Extrude(Notched, 1, Red)),
        ["clockwise bevelled slab"] = (4.95f, m => m.Slab([.. Notched.Reverse()], 1, Red, bevel: 0.1f)),
        ["heart"] = (Outlines.Heart(2).Area(), m => m.Extrude(Outlines.Heart(2), 1, Red, bevel: 0.05f)),
        ["band"] = (3, m => m.Extrude(Notched.Band(-1, 1), 1, Red)),
        ["tapered tube"] = (Pi, m => m.Tube([default, new(3, 0, 0)], t => 1 - t, Red, TubeEnds.Flat, 40)),
        ["round tube"] = (5 * Pi + 4, m => m.Tube([default, new(5, 0, 0)], 1, Red, sides: 40)),
        ["ring"] = (Pi * Pi, m => m.Tube(Hoop, 0.5f, Red, TubeEnds.Joined, 40)),
        ["mirrored"] = (2, m => m.Mirrored(side => side.Box(Vector3.One, Red, new(2, 0, 0), new(10, 20, 30)))),
        ["striped"] = (6, m => m.Box(new(1, 2, 3), Red).Stripes(5, [Red, Blue])),
        ["warped"] = (8.38f, m => m.Sphere(1, Red, detail: 5).Warp(p => new(p.X + p.Y, p.Y * 2, p.Z))),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        // Away from the origin, a hole or a reversed triangle changes the signed volume greatly.
        var mesh = new MeshBuilder().Group(Solids[name].Add, new(7, 11, 13), new(20, 40, 60)).Build();
        var volume = 0f;
        foreach (var face in Faces(mesh))
        {
            var facing = Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position);
            // A sixth of this product is the signed volume of the tetrahedron between the origin
            // and the triangle; over a closed surface the parts outside the solid cancel.
            volume += Vector3.Dot(face[0].Position, facing) / 6;
            // Above 0.5 allows a unit normal to lean up to 60 degrees from its triangle, which
            // leaves room for smooth shading.
            Assert.All(face, corner => Assert.True(Vector3.Dot(corner.Normal, facing.Normalized()) > 0.5f));
        }
        // The range reaches further down than up because flat facets cut inside a curved surface
        // and lose volume.
        Assert.InRange(volume / Solids[name].Volume, 0.97f, 1.02f);
    }

    [Fact]
    public void Flat_parts_face_the_viewer_and_a_picture_reads_the_right_way_round()
    {
        var quad = new MeshBuilder().Quad(new(2, 2), Red).Build();
        Assert.All(quad.Vertices, corner => Assert.Equal(-Vector3.Forward, corner.Normal));
        // The quad spans -1 to 1, so Uv (0, 0) must lie at (-1, -1) and (1, 1) at (1, 1); a
        // mirrored picture would break this.
        Assert.All(quad.Vertices, corner => Assert.Equal(corner.Uv * 2 - Vector2.One, corner.Position.XY()));
        var floors = new MeshBuilder().Disc(1, Red).Add(Props.Tiles(new(2, 2), 1, Red, Blue)).Build();
        Assert.All(floors.Vertices, corner => Assert.Equal(1, corner.Normal.Y, 0.001f));
    }

    [Fact]
    public void Stripes_are_crisp_and_touch_only_the_last_part()
    {
        var mesh = new MeshBuilder()
            .Box(Vector3.One, Color.White, new(9, 0, 0))
            .Sphere(1, Red)
            .Stripes(2, [Red, Blue])
            .Build();
        foreach (var face in Faces(mesh))
        {
            // The box sits around x = 9 and the ball around 0, so x > 5 tells them apart. Since
            // all three corners must match the colour at the middle, no triangle may straddle y =
            // 0.
            var middle = (face[0].Position + face[1].Position + face[2].Position) / 3;
            var stripe = middle.Y < 0 ? Red : Blue;
            Assert.All(face, corner => Assert.Equal(middle.X > 5 ? Color.White : stripe, corner.Color));
        }
    }

    private static IEnumerable<Vertex[]> Faces(Mesh mesh) => mesh.Indices.Select(i => mesh.Vertices[i]).Chunk(3);
}
