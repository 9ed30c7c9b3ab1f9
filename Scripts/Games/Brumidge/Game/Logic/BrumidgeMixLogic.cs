/*
 * Turns poured amounts into rings of geometry and drives the fluid simulation that colours them.
 * LiquidIngredientLogic calls BuildNextCircles while it pours, and each new ring blends into
 * _color and is appended to the lists of MeshHolderLogic. Separately, HandleRender answers every
 * Recording event by giving StableFluidLogic a push, the blended colour and the fill. _level links
 * the two paths: it counts the finished rings, and the fill is worked out from it.
 */
using Games.Brumidge.Game.Logic.StableFluid;

namespace Games.Brumidge.Game.Logic;

/// <summary>Grows the drink ring by ring, mixes its colour, and keeps it stirred. The right mouse button stirs by hand.</summary>
public sealed class BrumidgeMixLogic : BaseLogic
{
    private const float HandStirring = 7.5f;

    [Inject]
    private readonly BrumidgeSceneProvider _sceneProvider = null!;

    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    [Inject]
    private readonly MeshHolderLogic _meshHolderLogic = null!;

    [Inject]
    private readonly StableFluidLogic _stableFluidLogic = null!;

    private float _timer;
    private int _level;
    private float _levelY;
    private Color _color = Color.Clear;

    /// <summary>Whether the glass is full.</summary>
    public bool IsMaxLevel => _level >= Glass.Radiuses.Length;

    private BrumidgeMeshDef Glass => _defs.Game.BrumidgeMesh;
    private StamFluidStableMixDef Stirring => _defs.Game.StamFluidStableMix;
    /// <summary>
    /// While a ring is being built _level is still its own index, so with 5 radiuses the rings get
    /// 0, 0.25, 0.5, 0.75 and 1. At least two radiuses are needed, or the divisor is zero.
    /// </summary>
    private float Fill => _level / (Glass.Radiuses.Length - 1f);

    public override void Initialize()
    {
        CommandBuffer.Recording += HandleRender;
        _timer = (float)Stirring.Interval.TotalSeconds;
    }

    public override void Terminate()
    {
        CommandBuffer.Recording -= HandleRender;
        base.Terminate();
    }

    public void BuildNextCircles(Color color, float toFill)
    {
        _levelY += toFill;
        // One call can build several rings: with 0.1 per circle and _levelY at 0.25, those at 0,
        // 0.1 and 0.2 are built, and the next waits until 0.3 is passed.
        while (_levelY > Glass.FillPerCircle * _level && !IsMaxLevel)
            BuildStableCircle(color);
    }

    private void BuildStableCircle(Color color)
    {
        _color = _level == 0 ? color : Color.Lerp(_color, color, Glass.MixPower);
        BuildCircle(Glass.Radiuses[_level], Glass.FillPerCircle * _level);
        _level++;
    }

    /// <summary>Adds a ring, the wall down to the last one and a cap, which replaces the last cap unless that is the bottom.</summary>
    private void BuildCircle(float radius, float y)
    {
        var (vertices, triangles, uvs) = (_meshHolderLogic.Vertices, _meshHolderLogic.Triangles, _meshHolderLogic.Uvs);
        var (points, ring) = (Glass.Points, vertices.Count);
        // A ring takes points + 1 vertices, its centre last: with 4 points the first ring is 0 to
        // 3 and its centre 4, so the second has ring 5, below 0 and centre 9.
        var (below, centre) = (ring - points - 1, ring + points);
        // The last cap ends the list only until new walls are added, so it has to go first. Its
        // centre vertex stays, which keeps the spacing that below relies on.
        if (_level >= 2)
            triangles.RemoveRange(triangles.Count - 3 * points, 3 * points);
        for (var i = 0; i < points; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / points);
            vertices.Add(new Vector3(sin * radius, y, cos * radius));
            uvs.Add(new Vector2(1 - i / (points - 1f), Fill));
            if (_level >= 1)
                triangles.AddRange(below + i, below + Next(i), ring + i, below + Next(i), ring + Next(i), ring + i);
        }
        vertices.Add(new Vector3(0, y, 0));
        uvs.Add(_level == 0 ? new Vector2(0, 1) : new Vector2(1, Fill));
        for (var i = 0; i < points; i++)
            triangles.AddRange(centre, ring + (_level == 0 ? Next(i) : i), ring + (_level == 0 ? i : Next(i)));
        _meshHolderLogic.Dirty = true;

        int Next(int i) => (i + 1) % points;
    }

    private void HandleRender(CommandBuffer commands)
    {
        _timer -= Clock.Delta;
        var (origin, vector) = NextPush();
        // The texture is set again each time because the simulation swaps its two colour buffers
        // and returns the one just written.
        _sceneProvider.MeshRendererBrumidge.OwnMaterial.Texture = _stableFluidLogic.CalculateFluid(
            commands,
            origin,
            vector,
            _color,
            Fill
        );
    }

    private (Vector2 Origin, Vector2 Vector) NextPush()
    {
        if (Mouse.IsSecondaryHeld)
            return (Mouse.Position / PlayArea.Size - new Vector2(0.5f), Dice.InsideUnitCircle * HandStirring);
        if (_timer > 0)
            return default;
        _timer = (float)Stirring.Interval.TotalSeconds;
        // The height is drawn from the filled part only: a half-full glass gives -0.5 to 0,
        // counted from the bottom.
        var origin = new Vector2(Dice.Range(-0.5f, 0.5f), Dice.Range(0, Fill) - 0.5f);
        var sideways = Dice.Range(-Stirring.ForceHorizontal, Stirring.ForceHorizontal);
        return (origin, new Vector2(sideways, -Dice.Range(Stirring.ForceVerticalMin, Stirring.ForceVerticalMax)));
    }
}
