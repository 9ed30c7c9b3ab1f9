using Art.Figures;

namespace Games.Mireloom.Game.Content;

/// <summary>
/// Builds a location: the ground the vacuum keeps to, the camera that follows it, and the zones with their puddles,
/// gates, depot and helper posts. Ground and scenery go into one mesh for each area, so that what is out of view is
/// not drawn.
/// </summary>
internal sealed class LocationKit
{
    private static readonly Color[] BinColours = [Palette.Sun, Palette.Ocean, Palette.Berry];

    /// <summary>Where the camera looks down from, relative to the vacuum.</summary>
    private static readonly Vector3 CameraOffset = new(0, 14.5f, -10.5f);

    internal static readonly Mesh Depot = new MeshBuilder()
        // The hall, on a plinth, with a big door for the carts and a window to each side.
        .Box(new(3.5f, 0.25f, 2.9f), Palette.Stone, new(0, 0.12f, 0.2f))
        .RoundedBox(new(3.2f, 2.1f, 2.6f), 0.12f, Palette.Cream, new(0, 1.2f, 0.2f), detail: 1)
        .Box(new(3.22f, 0.25f, 2.62f), Palette.Mint, new(0, 0.45f, 0.2f))
        .RoundedBox(new(1.6f, 1.3f, 0.12f), 0.05f, Palette.Ink.Lighten(0.15f), new(0, 0.9f, -1.1f), detail: 1)
        .Repeat(
            4,
            (door, i) => door.Box(new(1.5f, 0.04f, 0.02f), Palette.Ink.Lighten(0.3f), new(0, 0.45f + i * 0.3f, -1.17f))
        )
        .Mirrored(side =>
            side.RoundedBox(new(0.55f, 0.5f, 0.08f), 0.05f, Palette.Water.Light, new(1.2f, 1.45f, -1.1f), detail: 1)
                .Box(new(0.65f, 0.08f, 0.12f), Palette.Wood, new(1.2f, 1.16f, -1.12f))
        )
        // A pitched green roof with a striped awning over the door.
        .Box(new(3.6f, 0.16f, 1.75f), Palette.Mint.Dark, new(0, 2.62f, -0.45f), new(-24, 0, 0))
        .Box(new(3.6f, 0.16f, 1.75f), Palette.Mint.Dark, new(0, 2.62f, 0.85f), new(24, 0, 0))
        .Mirrored(side =>
            side.Extrude(
                Outlines.Of(-1.3f, 0, 1.3f, 0, 0, 0.72f),
                0.1f,
                Palette.Cream,
                new(1.55f, 2.24f, 0.2f),
                new(0, 90, 0)
            )
        )
        .Box(new(2.0f, 0.08f, 0.6f), Palette.Coral, new(0, 1.72f, -1.38f), new(-18, 0, 0))
        .Repeat(
            4,
            (awning, i) =>
                awning.Box(
                    new(0.24f, 0.085f, 0.61f),
                    Color.White,
                    new(-0.72f + i * 0.48f, 1.725f, -1.38f),
                    new(-18, 0, 0)
                )
        )
        // The hopper the trash goes into, and the recycling sign.
        .Lathe(
            Outlines.Of(0, 0, 0.3f, 0, 0.7f, 0.65f, 0.62f, 0.7f, 0, 0.7f),
            Palette.Ocean,
            new(0, 2.75f, 0.35f),
            sides: 12
        )
        .Torus(0.68f, 0.06f, Palette.Ocean.Dark, new(0, 3.42f, 0.35f), sides: 12)
        .Cylinder(new(1.1f, 2.4f, 1.0f), new(1.1f, 3.6f, 1.0f), 0.16f, Palette.Steel, 8)
        .Cylinder(0.2f, 0.1f, Palette.Stone.Dark, new(1.1f, 3.65f, 1.0f), sides: 8)
        .Extrude(Outlines.Circle(0.25f, 14), 0.05f, Palette.Mint, new(0, 2.0f, -1.13f), bevel: 0.01f)
        .Extrude(Outlines.Star(0.12f, 0.21f, 3), 0.06f, Color.White, new(0, 2.0f, -1.16f))
        // Bins for what is sorted, by the door.
        .Repeat(
            3,
            (bin, i) =>
                bin.RoundedBox(
                        new(0.5f, 0.6f, 0.5f),
                        0.06f,
                        BinColours[i],
                        new(1.95f, 0.3f, -0.7f + 0.6f * i),
                        detail: 1
                    )
                    .Box(new(0.56f, 0.08f, 0.56f), BinColours[i].Darken(0.2f), new(1.95f, 0.63f, -0.7f + 0.6f * i))
        )
        .Build();

    /// <summary>
    /// The helper's station: a counter under a scalloped awning, a big hard hat on the roof for a sign, boxes to move
    /// on one side and a hand truck on the other. Its front is to -z, where the helper waits.
    /// </summary>
    internal static readonly Mesh Booth = new MeshBuilder()
        .RoundedBox(new(1.8f, 1.0f, 0.9f), 0.08f, Color.White, new(0, 0.5f, 0), detail: 1)
        .Stripes(6, [Palette.Ocean.Main, Palette.Ocean.Light], Vector3.Right)
        .Box(new(1.95f, 0.1f, 1.05f), Palette.Cream, new(0, 1.05f, -0.02f))
        .Box(new(1.8f, 1.3f, 0.12f), Palette.Wood, new(0, 1.7f, 0.42f))
        .RoundedBox(new(0.9f, 0.5f, 0.06f), 0.06f, Palette.Water.Light, new(0, 1.75f, 0.35f), detail: 1)
        .Mirrored(side => side.Cylinder(new(0.92f, 1.1f, -0.45f), new(0.92f, 2.3f, -0.45f), 0.05f, Color.White, 6))
        // The awning, striped, with a scalloped front edge.
        .Box(new(2.1f, 0.08f, 1.35f), Color.White, new(0, 2.38f, -0.05f), new(-12, 0, 0))
        .Stripes(7, [Palette.Coral, Color.White], Vector3.Right)
        .Repeat(
            7,
            (scallop, i) =>
                scallop.Cylinder(
                    0.15f,
                    0.06f,
                    i % 2 == 0 ? Palette.Coral : Color.White,
                    new(-0.9f + i * 0.3f, 2.17f, -0.72f),
                    new(90, 0, 0),
                    sides: 8
                )
        )
        // A yellow hard hat as big as a sign.
        .Lathe(
            Outlines.Of(0, 0, 0.62f, 0, 0.62f, 0.05f, 0.44f, 0.08f, 0.42f, 0.25f, 0.32f, 0.45f, 0.15f, 0.55f, 0, 0.57f),
            Palette.Sun,
            new(0, 2.5f, 0.15f),
            sides: 14
        )
        .Box(new(0.12f, 0.1f, 0.78f), Palette.Sun.Light, new(0, 3.02f, 0.15f))
        // Boxes waiting to be carried, and the hand truck that carries them.
        .RoundedBox(new(0.55f, 0.45f, 0.55f), 0.04f, Palette.Earth.Light, new(-1.3f, 0.23f, -0.1f), detail: 1)
        .RoundedBox(new(0.45f, 0.38f, 0.45f), 0.04f, Palette.Wood, new(-1.28f, 0.65f, -0.12f), new(0, 20, 0), detail: 1)
        .Box(new(0.57f, 0.08f, 0.1f), Palette.Sun.Light, new(-1.3f, 0.3f, -0.38f))
        .Group(
            truck =>
                truck
                    .Mirrored(side =>
                        side.Cylinder(new(0.2f, 0.1f, 0), new(0.2f, 1.2f, 0), 0.035f, Palette.Coral, 6)
                            .Cylinder(0.13f, 0.08f, Palette.Ink, new(0.27f, 0.13f, 0.08f), new(0, 0, 90), sides: 10)
                    )
                    .Box(new(0.46f, 0.04f, 0.3f), Palette.Steel, new(0, 0.04f, -0.14f))
                    .Cylinder(new(-0.2f, 0.8f, 0), new(0.2f, 0.8f, 0), 0.03f, Palette.Coral, 6)
                    .Cylinder(new(-0.2f, 1.2f, 0), new(0.2f, 1.2f, 0), 0.03f, Palette.Ink, 6),
            new(1.3f, 0, -0.05f),
            new(10, -20, 0)
        )
        .Build();

    // As wide as the opening between the hedges' gate posts.
    internal static readonly Mesh GateBoom = new MeshBuilder()
        .Mirrored(side =>
            side.RoundedBox(new(0.35f, 1.4f, 0.35f), 0.08f, Palette.Stone, new(2.25f, 0.7f, 0), detail: 1)
        )
        .Box(new(4.5f, 0.26f, 0.14f), Palette.Coral, new(0, 1.0f, 0))
        .Repeat(6, (stripe, i) => stripe.Box(new(0.35f, 0.27f, 0.15f), Color.White, new(-1.8f + i * 0.72f, 1.0f, 0)))
        .Box(new(4.5f, 0.2f, 0.14f), Palette.Coral, new(0, 0.45f, 0))
        .Build();

    internal static readonly Mesh Padlock = new MeshBuilder()
        .RoundedBox(new(0.6f, 0.5f, 0.2f), 0.08f, Palette.Sun, new(0, 0.25f, 0), detail: 1)
        .Torus(0.2f, 0.06f, Palette.Steel, new(0, 0.5f, 0), new(90, 0, 0), sides: 10)
        .Cylinder(0.06f, 0.22f, Palette.Ink, new(0, 0.22f, -0.1f), new(90, 0, 0), sides: 6)
        .Build();

    /// <summary>The layer of the zones' volumes and the gates' triggers, which only the player's vacuum meets.</summary>
    private const string ZoneLayer = "Zones";

    private readonly Transform _root;
    private readonly Dictionary<string, MeshBuilder> _scenery = [];
    private readonly List<(Vector2 At, float Radius)> _puddles = [];

    public LocationKit(string name, IReadOnlyList<Vector2> outline, Vector3 spawn, float reach)
    {
        Reach = reach;
        _root = new SceneObject(name).Transform;
        Name = name;
        Walkable = new WalkableArea(outline);
        var (trash, puddles, zones, vacuum) = (
            Layers.Named(TrashItems.Layer),
            Layers.Named(PuddleBehaviour.LayerName),
            Layers.Named(ZoneLayer),
            Layers.Named(Vehicles.VacuumLayer)
        );
        PhysicsWorld.IgnoreLayers(trash, puddles);
        // Zones and gates are about where the player drives: litter, carts, helpers, the ground and the vacuum's own
        // nozzle do not come into them.
        for (var layer = 0; layer < Layers.Count; layer++)
            if (layer != vacuum)
                PhysicsWorld.IgnoreLayers(zones, layer);
        Spawn = spawn;
    }

    public string Name { get; }

    /// <summary>
    /// How far from its middle, which is what the ground stops, the biggest vacuum that drives here reaches with its
    /// nozzle. Whatever stands is kept that far clear, so that none drives its nose into it from any side.
    /// </summary>
    public float Reach { get; }
    public WalkableArea Walkable { get; }
    public Vector3 Spawn { get; }
    public Transform Root => _root;

    /// <summary>The mesh of scenery that goes with an area.</summary>
    public MeshBuilder Area(string area) =>
        _scenery.TryGetValue(area, out var mesh) ? mesh : _scenery[area] = new MeshBuilder();

    /// <summary>Flat ground for an area, solid for the falling trash, at height 0.</summary>
    public void Ground(string area, Rect rect, Tone tone)
    {
        var size = rect.Max - rect.Min;
        var centre = (rect.Min + rect.Max) / 2;
        Area(area).Box(new(size.X, 0.4f, size.Y), tone, new(centre.X, -0.2f, centre.Y));
        var ground = _root.Child("Ground", new(centre.X, -0.5f, centre.Y));
        ground.Object.Add(new BoxCollider(new(size.X, 1, size.Y)));
    }

    /// <summary>
    /// A hedge that nothing can pass, from a point to the side of a gate. Its leaves stop short of the gate, behind a
    /// post that stands just out of the nozzle's reach: a vacuum in the gate, turned along the hedge, may come as near
    /// to the hedge's end as its half width lets it, and its nose then meets the post's face and not the leaves.
    /// </summary>
    public void Hedge(string area, Vector2 from, Vector2 gate)
    {
        const float HalfThickness = 0.6f;
        var along = Vector2.Normalize(gate - from);
        var turn = MathF.Atan2(along.X, along.Y) * Scalar.ToDegrees;
        // How far past the hedge's end the nose of a vacuum in the gate reaches; the post's face stands a little further.
        var face = gate + along * (HalfThickness + HalfWidth - Reach - 0.05f);
        var post = face - along * GatePostSize / 2;
        // The leafy end, a clump as wide as the hedge, stays a clump's radius behind the face.
        var to = face - along * 0.65f;
        var length = Vector2.Distance(from, to);
        var centre = (from + to) / 2;
        var hedge = Area(area)
            .RoundedBox(
                new(0.9f, 0.8f, length + 0.9f),
                0.3f,
                Palette.Grass.Dark,
                new(centre.X, 0.4f, centre.Y),
                new(0, turn, 0),
                detail: 1
            );
        // A leafy top of round clumps, a little uneven, so that it reads as a clipped hedge and not a box.
        var clumps = Math.Max(2, (int)MathF.Round(length / 0.95f) + 1);
        for (var i = 0; i < clumps; i++)
        {
            var at = Vector2.Lerp(from, to, i / (clumps - 1f));
            var wobble = 0.06f * MathF.Sin(i * 2.7f + from.X);
            hedge.Sphere(
                0.55f + wobble,
                i % 3 == 1 ? Palette.Grass.Main : Palette.Grass.Dark.Lighten(0.12f),
                new(at.X, 0.85f + wobble, at.Y),
                2
            );
        }
        hedge.Add(GatePost, new(post.X, 0, post.Y), new(0, turn, 0));
        KeepClearOfWall(from, gate, HalfThickness);
    }

    /// <summary>The side of a stone post at the end of a hedge by a gate.</summary>
    private const float GatePostSize = 0.8f;

    private static readonly Mesh GatePost = new MeshBuilder()
        .RoundedBox(new(GatePostSize, 1.5f, GatePostSize), 0.08f, Palette.Stone, new(0, 0.75f, 0), detail: 1)
        .RoundedBox(
            new(GatePostSize + 0.14f, 0.18f, GatePostSize + 0.14f),
            0.06f,
            Palette.Stone.Light,
            new(0, 1.56f, 0),
            detail: 1
        )
        .Sphere(0.2f, Palette.Stone.Light, new(0, 1.78f, 0), 2)
        .Build();

    /// <summary>
    /// Keeps the vacuum clear of a wall of so much half thickness, from one point to another: by its nozzle's reach
    /// along either side, and at the ends, which stand by a gate that a vacuum drives through side on, by its half
    /// width, over as much of the gate's depth as the helpers' slanting ways through it leave. A full reach there would
    /// close the gate.
    /// </summary>
    public void KeepClearOfWall(Vector2 from, Vector2 to, float halfThickness)
    {
        var length = Vector2.Distance(from, to);
        var turn = MathF.Atan2(to.X - from.X, to.Y - from.Y) * Scalar.ToDegrees;
        var centre = (from + to) / 2;
        Walkable.Block(centre, new(2 * (halfThickness + Reach), length + 2 * (halfThickness + 0.2f)), turn);
        Walkable.Block(centre, new(1.6f, length + 2 * (halfThickness + HalfWidth)), turn);
    }

    /// <summary>Something in the way, standing on a rectangle of this size, kept a nozzle's reach clear all round.</summary>
    public void Obstacle(string area, Mesh mesh, Vector2 at, Vector2 footprint, float scale = 1, float turn = 0)
    {
        Area(area).Add(mesh, new(at.X, 0, at.Y), new(0, turn, 0), new Vector3(scale));
        Walkable.Block(at, footprint + new Vector2(2 * Reach), turn);
    }

    /// <summary>Something round in the way, of this radius, kept a nozzle's reach clear all round.</summary>
    public void RoundObstacle(string area, Mesh mesh, Vector2 at, float radius, float scale = 1)
    {
        Area(area).Add(mesh, new(at.X, 0, at.Y), default, new Vector3(scale));
        KeepClearRound(at, radius);
    }

    /// <summary>Keeps the vacuum a nozzle's reach clear of something round of this radius.</summary>
    public void KeepClearRound(Vector2 at, float radius)
    {
        // Twelve sides round the circle, not through it, so that none cuts into the reach.
        const int Sides = 12;
        var corner = (radius + Reach) / MathF.Cos(MathF.PI / Sides);
        Walkable.Block([.. Outlines.Circle(corner, Sides).Select(point => at + point)]);
    }

    /// <summary>Half the width of the biggest vacuum, with its spare tanks, which a gate has to let through.</summary>
    private const float HalfWidth = 1;

    /// <summary>Scenery that stands beyond the walkable ground.</summary>
    public void Prop(string area, Mesh mesh, Vector2 at, float scale = 1, float turn = 0) =>
        Area(area).Add(mesh, new(at.X, 0, at.Y), new(0, turn, 0), new Vector3(scale));

    /// <summary>An area the player can be in; the side zones have a pivot that leads back towards the depot.</summary>
    public Transform Zone(string id, Rect rect, Vector2? exit)
    {
        var size = rect.Max - rect.Min;
        var centre = (rect.Min + rect.Max) / 2;
        var zone = _root.Child("Zone" + id, new(centre.X, 0, centre.Y));
        var volume = zone.Child("Volume", new(0, 1, 0));
        volume.Object.Layer = Layers.Named(ZoneLayer);
        volume.Object.Add(new BoxCollider(new(size.X, 2, size.Y)) { IsTrigger = true });
        var pivot = exit is { } at ? _root.Child("ExitZone" + id, new(at.X, 0, at.Y)) : null;
        zone.Object.Add(new ZoneBehaviour([volume.Object.Add(new TriggerBypasser())], pivot));
        return zone;
    }

    /// <summary>A puddle of muck with its trash, from the puddle templates, whose id is the same in every run.</summary>
    public void Puddle(Vector2 at, float radius, string group, int items)
    {
        var index = _puddles.Count;
        _puddles.Add((at, radius));
        var (template, made) = Catalogue.PuddleFor(index, radius);
        var puddle = Prefab(template).Instantiate(new Vector3(at.X, 0, at.Y), Quaternion.Identity, _root);
        puddle.Transform.LocalScale = new Vector3(radius / made);
        puddle.Add(new GuidComponent(StableId(index)));
        puddle.Get<PuddleBehaviour>().Author(group, items);
    }

    /// <summary>Whether a point lies in a puddle, or within so far of its rim.</summary>
    public bool NearPuddle(Vector2 point, float margin) =>
        _puddles.Any(puddle => Vector2.Distance(puddle.At, point) < puddle.Radius + margin);

    /// <summary>A cartoon puddle: a wobbly blob with a lighter middle, a shine and bubbles at the rim.</summary>
    public static Mesh MuckMesh(Color muck, float radius, int seed)
    {
        var blob = Outlines
            .Circle(radius, 14)
            .Select((point, i) => point * (1 + 0.08f * MathF.Sin(i * 2.3f + seed)))
            .ToArray();
        return new MeshBuilder()
            .Slab(blob, 0.03f, muck)
            .Slab(blob.Scaled(0.7f, 0.7f), 0.035f, muck.Lighten(0.18f))
            .Ellipsoid(
                new(radius * 0.15f, 0.03f, radius * 0.1f),
                muck.Lighten(0.5f),
                new(-radius * 0.35f, 0.04f, radius * 0.3f),
                detail: 1
            )
            // Bubbles rising at the rim, as mud and slime do in a cartoon.
            .Sphere(radius * 0.09f, muck.Lighten(0.3f), new(radius * 0.72f, 0.03f, -radius * 0.25f), 1)
            .Sphere(radius * 0.06f, muck.Lighten(0.3f), new(radius * 0.58f, 0.03f, -radius * 0.5f), 1)
            .Torus(radius * 0.07f, 0.012f, muck.Lighten(0.4f), new(-radius * 0.6f, 0.045f, -radius * 0.45f), sides: 8)
            .Build();
    }

    /// <summary>
    /// The recycling depot, in the main zone, with its drive-in and its cash pile, turned so that the helpers' straight
    /// ways from their zones reach the drive-in without crossing it.
    /// </summary>
    public void Facility(Transform zone, Vector2 at, float turn)
    {
        var depot = zone.Child("TrashFacility");
        (depot.Position, depot.EulerAngles) = (new(at.X, 0, at.Y), new(0, turn, 0));
        depot.Model("Depot", Depot, Materials.Glossy);
        // The hall with its bins, kept a nozzle's reach clear, and the ground behind it, where the hall would hide the
        // vacuum from the camera. The drive-in lies out beyond that reach; the front corners give way to the helpers,
        // who come in from either side along the front.
        var (left, right, front, back) = (-1.75f - Reach, 2.23f + Reach, -1.25f - Reach, 5.3f);
        Vector2[] kept =
        [
            new(left, front + 0.35f),
            new(-1.75f, front),
            new(1.45f, front),
            new(right, front + 0.95f),
            new(right, back),
            new(left, back),
        ];
        Walkable.Block([.. kept.Select(corner => at + Rotate(corner, turn))]);
        const float DriveIn = -3.8f;
        var drive = depot.Child("DriveIn", new(0, 1, DriveIn));
        drive.Object.Add(new BoxCollider(new(2.8f, 2, 1.6f)) { IsTrigger = true });
        var driveAt = at + Rotate(new Vector2(0, DriveIn), turn);
        Area("Zone1")
            .Add(
                new MeshBuilder().Slab(Outlines.RoundedRectangle(2.8f, 1.6f, 0.3f), 0.02f, Palette.Sun.Light).Build(),
                new(driveAt.X, 0.01f, driveAt.Y),
                new(0, turn, 0),
                Vector3.One
            );
        var pileAt = at + Rotate(new Vector2(-3.2f, -0.4f), turn);
        var pile = _root.Child("CashPile", new(pileAt.X, 0.02f, pileAt.Y), new(0, turn, 0));
        Area("Zone1")
            .Add(
                new MeshBuilder().Slab(Outlines.RoundedRectangle(2.2f, 2.2f, 0.4f), 0.02f, Palette.Mint.Light).Build(),
                new(pileAt.X, 0.01f, pileAt.Y),
                new(0, turn, 0),
                Vector3.One
            );
        var collect = pile.Child("Collect", new(0, 1, 0));
        collect.Object.Add(new BoxCollider(new(2.2f, 2, 2.2f)) { IsTrigger = true });
        depot.Object.Add(
            new TrashFacilityBehaviour(
                drive.Object.Add(new TriggerBypasser()),
                collect.Object.Add(new TriggerBypasser()),
                depot.Child("PivotTrash", new(0, 2.6f, 0.2f)),
                pile.Object.Add(new BlockTowerBehaviour(3, 2)),
                depot.Child("PivotForCharacter", new(0, 0, DriveIn))
            )
        );
    }

    /// <summary>
    /// A helper's booth: the helper waits in front of it, facing the way it walks to the depot, on ground that the
    /// vacuum cannot drive onto; the player asks for it at one front corner, and its cash piles up at the other, both
    /// clear of that way and of the nozzle's reach round the booth.
    /// </summary>
    public void AssistantPost(Transform zone, Vector2 at, float turn)
    {
        var post = zone.Child("AssistantMoverFacility");
        (post.Position, post.EulerAngles) = (new(at.X, 0, at.Y), new(0, turn, 0));
        post.Model("Booth", Booth, Materials.Glossy, new(0, 0, 1.4f));
        // The counter, the boxes and the hand truck stand 3.25 across, from 0.95 to 1.9 back from the post.
        var (front, back) = (0.95f - Reach, 1.9f + Reach);
        Walkable.Block(
            at + Rotate(new Vector2(0, (front + back) / 2), turn),
            new(3.25f + 2 * Reach, back - front),
            turn
        );
        var spot = post.Child("Spot", new(2.9f, 1, -1.2f));
        spot.Object.Add(new BoxCollider(new(2.0f, 2, 2.4f)) { IsTrigger = true });
        var pile = post.Child("Pile", new(-2.9f, 0.02f, -1.1f));
        pile.Model(
                "Mat",
                new MeshBuilder().Slab(Outlines.RoundedRectangle(1.6f, 1.4f, 0.3f), 0.02f, Palette.Mint.Light).Build()
            )
            .WithoutShadow();
        var collect = pile.Child("Collect", new(0, 1, 0));
        collect.Object.Add(new BoxCollider(new(1.6f, 2, 1.4f)) { IsTrigger = true });
        post.Object.Add(
            new AssistantMoverFacilityBehaviour(
                spot.Object.Add(new TriggerBypasser()),
                post.Child("PivotForCharacter", new(0, 0, 0.2f), new(0, 180, 0)),
                pile.Object.Add(new BlockTowerBehaviour(2, 2)),
                collect.Object.Add(new TriggerBypasser())
            )
        );
    }

    /// <summary>A gate across an opening of this width, shut until the vacuum reaches a level.</summary>
    public void Lock(int hooverLevel, Vector2 at, float turn, float width)
    {
        var gate = _root.Child("ZoneLock", new(at.X, 0, at.Y), new(0, turn, 0));
        var outside = gate.Child("Barrier");
        outside.Model("Boom", GateBoom, Materials.Glossy);
        outside.Model("Padlock", Padlock, Materials.Glossy, new(0, 1.3f, -0.12f));
        var inside = gate.Child("Closed");
        inside.Model(
            "Sign",
            new MeshBuilder()
                .Cylinder(new(0, 0, 0), new(0, 1.4f, 0), 0.05f, Palette.Wood.Dark, 6)
                .RoundedBox(new(0.9f, 0.6f, 0.08f), 0.08f, Palette.Sun, new(0, 1.5f, 0), detail: 1)
                .Build(),
            Materials.Glossy,
            new(1.2f, 0, 1.2f)
        );
        var trigger = inside.Child("Trigger", new(0, 1, -1.6f));
        trigger.Object.Layer = Layers.Named(ZoneLayer);
        trigger.Object.Add(new BoxCollider(new(3.2f, 2, 1.6f)) { IsTrigger = true });
        var animationRoot = _root.Child("ZoneLockAnimation", new(at.X, 0, at.Y), new(0, turn, 0));
        var open = new TweenAnimation(
            "Open",
            TweenData.Move(animationRoot, null, new Vector3(at.X, 2.2f, at.Y), 0.7f, 0, EaseWrapper.OutQuad),
            TweenData.Scale(animationRoot, 1, 0, 0.5f, 0.5f, EaseWrapper.InBack)
        );
        // Closed, it keeps a nozzle's reach clear of the boom, from one end of the opening to the other, so that no
        // corner is left between it and the hedges where a nose could reach past them.
        var barrier = Walkable.Block(at, new(width, 2 * (0.1f + Reach)), turn);
        gate.Object.Add(
            new ZoneLockFacilityBehaviour(
                hooverLevel,
                trigger.Object.Add(new TriggerBypasser()),
                inside.Object,
                outside.Object,
                gate.Child("PivotForCharacter"),
                gate.Object.Add(new TolvikAnimator(open)),
                animationRoot,
                barrier
            )
        );
    }

    /// <summary>A volume that starts a tutorial line when the vacuum comes in.</summary>
    public void TutorialTrigger(string line, Vector2 at, Vector2 size)
    {
        var trigger = _root.Child("Tutorial" + line, new(at.X, 1, at.Y));
        trigger.Object.Add(new BoxCollider(new(size.X, 2, size.Y)) { IsTrigger = true });
        trigger.Object.Add(new TutorialTriggerBehaviour(trigger.Object.Add(new TriggerBypasser()), line));
    }

    /// <summary>A figure that stands about, for company.</summary>
    public void Bystander(Vector2 at, float turn, FigureLook look)
    {
        var stand = _root.Child("Bystander", new(at.X, 0, at.Y), new(0, turn, 0));
        new Figure(stand, look).Animate();
        // Kept clear as any obstacle is, so that the vacuum does not drive its nose into the figure.
        Walkable.Block(at, new Vector2(0.8f + 2 * Reach));
    }

    /// <summary>The scene's provider, with the vacuum's root, the cameras and the sun, where the vacuum starts. Call it last.</summary>
    public void Finish(Color skyTop, Color skyBottom)
    {
        foreach (var (area, mesh) in _scenery)
        foreach (var (cell, part) in Chunks(mesh.Build()))
            _root.Model($"Scenery{area}{cell}", part).WithoutShadow();
        _root.Object.Add(new WalkableAreaBehaviour(Walkable));
        var provider = Prefab(ResourceMap.MireloomSceneProvider)
            .Instantiate(Spawn, Quaternion.Identity, _root)
            .Get<MireloomSceneProvider>();
        (provider.Camera.SkyTop, provider.Camera.SkyBottom) = (skyTop, skyBottom);
    }

    /// <summary>
    /// What every location has about the spot where the vacuum starts: the vacuum's root and the parent of its
    /// hoover, the camera high behind it with the three virtual cameras that frame it, the sun, and the provider
    /// that hands them to the logic.
    /// </summary>
    public static void SceneProvider(Transform root)
    {
        var (camera, sun) = Staging.CameraAndSun(CameraOffset, Vector3.Zero, 42);
        camera.Transform.SetParent(root, keepWorldPlacement: false);
        sun.Transform.SetParent(root, keepWorldPlacement: false);
        camera.BlendTime = 1.2f;
        (sun.ShadowRadius, sun.ShadowDistance) = (15, 17);
        var character = root.Child("CharacterRoot");
        var spawn = character.Child("CharacterSpawn");
        var bounce = new TweenAnimation(
            "Bounce",
            TweenData.Scale(spawn, 1, 1.15f, 0.15f, 0, EaseWrapper.OutQuad),
            TweenData.Scale(spawn, 1.15f, 1, 0.25f, 0.15f, EaseWrapper.OutBack)
        );
        root.Object.Add(
            new MireloomSceneProvider(
                camera,
                character,
                spawn,
                spawn.Object.Add(new TolvikAnimator(bounce)),
                Follower(root, "PrimaryCamera", character, 10, 0.25f),
                Follower(root, "SecondaryCamera", null, 0, 0),
                Follower(root, "SecondaryCamera2", null, 0, 0)
            )
        );
    }

    private static VirtualCamera Follower(Transform root, string name, Transform? target, int priority, float damping)
    {
        var camera = root.Child(name, CameraOffset)
            .Object.Add(
                new VirtualCamera
                {
                    FollowOffset = CameraOffset,
                    FieldOfView = 42,
                    Damping = damping,
                    ScreenY = 0.56f,
                }
            );
        (camera.Follow, camera.LookAt, camera.Priority) = (target, target, priority);
        return camera;
    }

    /// <summary>A template of the game's, which the load has made ready before the scene is built.</summary>
    private static Template Prefab(string name) =>
        DependencyScope.Application.Resolve<ResourceManager>().LoadResourcePreloaded<Template>(name);

    /// <summary>
    /// Cuts scenery into squares by where each triangle lies, so that only the squares in view are drawn; a triangle
    /// wider than a square, such as a piece of ground, goes with the others of its kind into one piece of its own.
    /// </summary>
    private static IEnumerable<(string Cell, Mesh Part)> Chunks(Mesh mesh)
    {
        const float Square = 8;
        var (vertices, indices) = (mesh.Vertices, mesh.Indices);
        var cells = new SortedDictionary<string, (List<Vertex> Vertices, List<int> Indices, Dictionary<int, int> Map)>(
            StringComparer.Ordinal
        );
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (
                vertices[indices[i]].Position,
                vertices[indices[i + 1]].Position,
                vertices[indices[i + 2]].Position
            );
            var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
            var middle = (a + b + c) / 3;
            var cell =
                MathF.Max(max.X - min.X, max.Z - min.Z) > Square
                    ? "Wide"
                    : $"{(int)MathF.Floor(middle.X / Square)}_{(int)MathF.Floor(middle.Z / Square)}";
            if (!cells.TryGetValue(cell, out var part))
                cells[cell] = part = ([], [], []);
            for (var corner = 0; corner < 3; corner++)
            {
                var index = indices[i + corner];
                if (!part.Map.TryGetValue(index, out var mapped))
                {
                    part.Map[index] = mapped = part.Vertices.Count;
                    part.Vertices.Add(vertices[index]);
                }
                part.Indices.Add(mapped);
            }
        }
        foreach (var (cell, part) in cells)
            yield return (cell, new Mesh([.. part.Vertices], [.. part.Indices]));
    }

    private Guid StableId(int index)
    {
        var hash = 17;
        foreach (var letter in Name)
            hash = hash * 31 + letter;
        return new Guid(hash, (short)index, 0x4d10, [0x6d, 0x69, 0x72, 0x65, 0x6c, 0x6f, 0x6f, (byte)index]);
    }

    private static Vector2 Rotate(Vector2 point, float turn) =>
        (Quaternion.Euler(0, turn, 0) * new Vector3(point.X, 0, point.Y)).XZ();
}
