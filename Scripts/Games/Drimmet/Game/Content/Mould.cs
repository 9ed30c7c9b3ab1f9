namespace Games.Drimmet.Game.Content;

/// <summary>
/// A mould that is open at the top and divided into level sectors. <c>Half</c> is the middle line of its right wall, from
/// the bottom centre up to the mouth; <c>Dividers</c> are the heights between sectors; <c>Trim</c> adds handles and the like.
/// </summary>
internal sealed record Mould(string Name, Vector2[] Half, float[] Dividers, Action<MeshBuilder>? Trim = null)
{
    private const float WallRadius = 0.19f;
    private static readonly Color Lining = Color.Parse("#EFE6FF");

    /// <summary>The wall's middle line from the left of the mouth round to its right.</summary>
    private Vector2[] Wall => [.. Half.Skip(1).Reverse().Select(point => point with { X = -point.X }), .. Half];

    private IEnumerable<(float Bottom, float Top)> Sectors =>
        Dividers.Prepend(Half.Min(point => point.Y)).Zip(Dividers.Append(Half.Max(point => point.Y)));

    public void Build(Transform root)
    {
        var look = new MeshBuilder()
            .Tube([.. Wall.Select(point => new Vector3(point, 0))], WallRadius, Color.White, sides: 10)
            .Warp(point => point with { Z = point.Z * 2.2f })
            .RoundedBox(new(2.4f, 0.5f, 1.5f), 0.2f, Palette.Grape.Light, new(0, -0.15f, 0.1f));
        Trim?.Invoke(look);
        root.Model("Wall", look.Build(), Materials.Glossy);
        root.Model("Back", Back(), Materials.Unlit);

        foreach (var (from, to) in Wall.Zip(Wall.Skip(1)))
        {
            var piece = root.Child("Solid", new Vector3((from + to) / 2, 0));
            piece.LocalRotation = Quaternion.FromTo(Vector3.Up, new Vector3(to - from, 0));
            piece.Object.Add(
                new CapsuleCollider(WallRadius, Vector2.Distance(from, to) + 2 * WallRadius) { Friction = 0 }
            );
        }
        root.Object.Add(new RigidBody { IsKinematic = true });
        root.Object.Add(new FormBehaviour([.. Sectors.Select(sector => Collector(root, sector.Bottom, sector.Top))]));
    }

    /// <summary>The same shape, flat and about 1 high around its origin.</summary>
    public void BuildReference(Transform root)
    {
        var height = Half.Max(point => point.Y);
        var scale = 1 / MathF.Max(height, 2 * Half.Max(point => point.X));
        var model = root.Child("Model", new Vector3(0, -height * scale / 2, 0));
        model.LocalScale = new Vector3(scale);
        var outline = new MeshBuilder().Tube(
            [.. Wall.Append(Wall[0]).Select(point => new Vector3(point, 0))],
            0.13f,
            Palette.Ink,
            sides: 4
        );
        model.Model("Outline", outline.Build(), Materials.Unlit).WithoutShadow();
        var parts = Sectors.Select(sector =>
            new MeshBuilder().Extrude(Wall.Band(sector.Bottom, sector.Top), 0.02f, Color.White).Build()
        );
        root.Object.Add(
            new FormRefBehaviour([.. parts.Select(mesh => model.Model("Part", mesh).WithoutShadow().Object)])
        );
    }

    /// <summary>The back plate, with a dashed line where each sector ends.</summary>
    private Mesh Back()
    {
        const float DashSpacing = 0.42f;
        var back = new MeshBuilder().Extrude(Wall, 0.1f, Lining, new(0, 0, 0.33f));
        foreach (var height in Dividers)
        {
            var dashes = (int)(Wall.Band(height - 0.01f, height).Max(point => point.X) / DashSpacing);
            for (var i = -dashes; i < dashes; i++)
                back.Quad(new(0.26f, 0.07f), Palette.Grape.Light, new((i + 0.5f) * DashSpacing, height, 0.25f));
        }
        return back.Build();
    }

    /// <summary>A volume that a sphere touches when a good part of it is in the sector: one on the line counts for either side.</summary>
    private TriggerBypasser Collector(Transform root, float bottom, float top)
    {
        var inside = Wall.Offset(-WallRadius).Band(bottom + Pouring.BallRadius / 2, top - Pouring.BallRadius / 2);
        var shape = new MeshBuilder().Extrude(inside, 1, Color.White).Build();
        var sector = root.Child("Sector").Object;
        sector.Add(new MeshCollider(shape, isConvex: true) { IsTrigger = true });
        return sector.Add(new TriggerBypasser());
    }
}
