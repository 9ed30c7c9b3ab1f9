namespace Games.Brumidge.Game.Content;

/// <summary>The fluid's kernels. The field goes once around the glass, so it wraps sideways and has a floor and a lid.</summary>
internal static class FluidKernels
{
    // Slopes are taken as if cells were 1/512 wide, as the solver's constants assume; on a smaller grid that cancels out.
    private const string Neighbours = """
        #define LEFT(f) read(f, uv - vec2(cell.x, 0))
        #define RIGHT(f) read(f, uv + vec2(cell.x, 0))
        #define DOWN(f) read(f, uv - vec2(0, cell.y))
        #define UP(f) read(f, uv + vec2(0, cell.y))
        #define SLOPE (512.0 / 2.0)

        """;

    private const string Pushing = """
        uniform vec2 ForceOrigin, ForceVector;
        uniform float ForceExponent;
        vec4 push() {
            vec2 away = uv - 0.5 - ForceOrigin;
            away.x -= round(away.x);
            return vec4(ForceVector * exp(-ForceExponent * length(away)), 0, 0);
        }

        """;

    // The drink's own colour is painted from a little below the filled height up; below it the field is kept.
    private const string Coloring = """
        uniform vec4 _Color;
        uniform float _AlphaClipThreshold;
        bool painted(vec2 at) { return at.y >= _AlphaClipThreshold - 0.04; }

        """;

    // Without restoring the drink would in time become one muddy colour.
    private const string Restoring = """
        uniform float DeltaTime;
        vec4 restore(vec4 current, vec4 kept) { return mix(current, kept, min(0.14 * DeltaTime, 1.0)); }

        """;

    // Each push leaves a wisp of foam, so that even a drink of one colour is seen to move.
    private const string Foaming = """
        uniform vec2 _ForceOrigin;
        uniform float _ForceExponent;
        vec4 foamed(vec4 color) {
            float foam = _ForceOrigin == vec2(0) ? 0.0 : 0.35 * exp(-1.5 * _ForceExponent * length(uv - 0.5 - _ForceOrigin));
            return mix(color, vec4(1), foam);
        }

        """;

    public static readonly Kernel[] Velocity =
    [
        new(
            "Advect",
            ["W_out"],
            """
            uniform sampler2D U_in;
            uniform float DeltaTime;
            void kernel() { W_out = read(U_in, uv - read(U_in, uv).xy * DeltaTime) * exp(-0.7 * DeltaTime); }
            """
        ),
        new("Force", ["W_out"], Pushing + "uniform sampler2D W_in; void kernel() { W_out = read(W_in, uv) + push(); }"),
        new(
            "PSetup",
            ["DivW_out", "P_out"],
            Neighbours
                + """
                uniform sampler2D W_in;
                void kernel() {
                    DivW_out = vec4((RIGHT(W_in).x - LEFT(W_in).x + UP(W_in).y - DOWN(W_in).y) * SLOPE);
                    P_out = vec4(0);
                }
                """
        ),
        new(
            "PFinish",
            ["U_out"],
            Neighbours
                + """
                uniform sampler2D W_in, P_in;
                void kernel() {
                    U_out = read(W_in, uv) - vec4(RIGHT(P_in).x - LEFT(P_in).x, UP(P_in).x - DOWN(P_in).x, 0, 0) * SLOPE;
                    if (uv.y < cell.y || uv.y > 1.0 - cell.y) U_out.y = 0.0;
                }
                """
        ),
        Jacobi(1),
        Jacobi(2),
        JacobiSteps(1, Logic.StableFluid.Kernels.StepsAPass, fromZero: true),
        JacobiSteps(2, Logic.StableFluid.Kernels.StepsAPass, thenPush: true),
        MixColors(),
        RelaxFurther(Logic.StableFluid.Kernels.StepsAPass),
        RelaxFurther(2 * Logic.StableFluid.Kernels.StepsAPass),
    ];

    public static readonly Kernel SimpleColor = new(
        "SimpleColor",
        ["_Target"],
        Coloring + "void kernel() { if (!painted(uv)) discard; _Target = _Color; }"
    );

    public static readonly Kernel Restore = new(
        "Restore",
        ["_Target"],
        Restoring
            + "uniform sampler2D _Source, _CurrentTex; void kernel() { _Target = restore(read(_CurrentTex, uv), read(_Source, uv)); }"
    );

    public static readonly Kernel Advection = new(
        "Advection",
        ["_Target"],
        Restoring
            + Foaming
            + """
            uniform sampler2D _Source, _VelocityField;
            void kernel() { _Target = foamed(read(_Source, uv - read(_VelocityField, uv).xy * DeltaTime)); }
            """
    );

    /// <summary>
    /// The four colour passes in one, for a renderer that pays more for a pass than for its reads: the flat colour
    /// kept below the filled height goes on to another buffer, and the restored field is worked out where the
    /// velocity carries it from, rather than read from a buffer of its own.
    /// </summary>
    private static Kernel MixColors() =>
        new(
            "MixColors",
            ["_Target", "_NoMix_out"],
            Coloring
                + Restoring
                + Foaming
                + """
                uniform sampler2D _NoMix_in, _CurrentTex, _VelocityField;
                vec4 kept(vec2 at) { return painted(at) ? _Color : read(_NoMix_in, at); }
                void kernel() {
                    _NoMix_out = kept(uv);
                    vec2 from = uv - read(_VelocityField, uv).xy * DeltaTime;
                    _Target = painted(uv) ? _Color : foamed(restore(read(_CurrentTex, from), kept(from)));
                }
                """
        );

    // Whole cells, fetched as they are: the walks below are the same upwards and downwards, so the rows' order does not
    // matter, and there is no filtering to pay for.
    private const string Cells = """
        vec4 at(sampler2D field, int x, int y) {
            ivec2 size = textureSize(field, 0), here = ivec2(gl_FragCoord.xy);
            return texelFetch(field, ivec2((here.x + x + size.x) % size.x, clamp(here.y + y, 0, size.y - 1)), 0);
        }
        uniform float Beta;

        """;

    /// <summary>
    /// Several Jacobi steps in one pass, for a renderer that pays more for a pass than for its reads. A step's result is
    /// the mean of its four neighbours and the source, so n steps weigh each cell by the walks of n steps that lead
    /// there: the same sums, except in the rows next to the floor and the lid, where the field is read as if it went on.
    /// From a field of zeros, as the pressure starts, only the source's part is left.
    /// </summary>
    private static Kernel JacobiSteps(int channels, int steps, bool fromZero = false, bool thenPush = false)
    {
        var (x, b) = ($"X{channels}_in", $"B{channels}_in");
        var walks = Walks(steps);
        // The source is added once a step, and then spread by the steps that are left: each cell of it is fetched
        // once, weighed by the walks of every length that lead from it, the reciprocal's powers standing for lengths.
        var sourceWeights = walks[..steps]
            .SelectMany((lengths, left) => lengths.Select(pair => (pair.Key, Term: $"{pair.Value}.0 * power[{left}]")))
            .GroupBy(each => each.Key, each => each.Term)
            .ToDictionary(group => group.Key, group => string.Join(" + ", group));
        var relaxed = fromZero ? "" : $"power[{steps}] * ({Sum(x, Whole(walks[steps]))}) + ";
        return new(
            $"Jacobi{channels}By{steps}{(fromZero ? "FromZero" : "")}{(thenPush ? "Pushed" : "")}",
            [$"X{channels}_out"],
            Cells
                + (thenPush ? Pushing : "")
                + $$"""
                uniform sampler2D {{x}}, {{b}};
                uniform float Alpha;
                void kernel() {
                    {{Powers(steps)}}
                    X{{channels}}_out = {{relaxed}}Alpha * power[1] * ({{Sum(b, sourceWeights)}}){{(
                    thenPush ? " + push()" : ""
                )}};
                }
                """
        );
    }

    /// <summary>
    /// Goes on from the pressure after m steps to that after m + n. From zeros, n steps give x(n), the source's part
    /// alone; and n steps more from any x(m) add to x(m) spread by n walks that same x(n): so x(n), once worked out and
    /// kept, stands for the source's sums, and a pass fetches the relaxed field's cells and one kept cell.
    /// </summary>
    private static Kernel RelaxFurther(int steps) =>
        new(
            $"RelaxFurther{steps}",
            ["X1_out"],
            Cells
                + $$"""
                uniform sampler2D X1_in, Kept_in;
                void kernel() {
                    {{Powers(steps)}}
                    X1_out = power[{{steps}}] * ({{Sum("X1_in", Whole(Walks(steps)[steps]))}}) + at(Kept_in, 0, 0);
                }
                """
        );

    /// <summary>How many walks of each length up to so many steps lead from each cell to the one in the middle.</summary>
    private static Dictionary<(int X, int Y), long>[] Walks(int steps)
    {
        var walks = new Dictionary<(int X, int Y), long>[steps + 1];
        walks[0] = new() { [(0, 0)] = 1 };
        for (var step = 1; step <= steps; step++)
        {
            walks[step] = [];
            foreach (var ((ox, oy), count) in walks[step - 1])
            foreach (var (dx, dy) in (ReadOnlySpan<(int, int)>)[(-1, 0), (1, 0), (0, -1), (0, 1)])
                walks[step][(ox + dx, oy + dy)] = walks[step].GetValueOrDefault((ox + dx, oy + dy)) + count;
        }
        return walks;
    }

    private static Dictionary<(int X, int Y), string> Whole(Dictionary<(int X, int Y), long> counts) =>
        counts.ToDictionary(pair => pair.Key, pair => $"{pair.Value}.0");

    private static string Powers(int steps) =>
        $"float power[{steps + 1}]; power[0] = 1.0; for (int i = 1; i <= {steps}; i++) power[i] = power[i - 1] / Beta;";

    // Cells of the same weight, mirror images of one another, are added before they are weighed.
    private static string Sum(string field, Dictionary<(int X, int Y), string> weights) =>
        string.Join(
            " + ",
            weights
                .GroupBy(pair => pair.Value, pair => $"at({field}, {pair.Key.X}, {pair.Key.Y})")
                .Select(group => $"({group.Key}) * ({string.Join(" + ", group)})")
        );

    private static Kernel Jacobi(int channels) =>
        new(
            $"Jacobi{channels}",
            [$"X{channels}_out"],
            Neighbours
                + $$"""
                #define X X{{channels}}_in
                uniform sampler2D X, B{{channels}}_in;
                uniform float Alpha, Beta;
                void kernel() { X{{channels}}_out = (LEFT(X) + RIGHT(X) + DOWN(X) + UP(X) + Alpha * read(B{{channels}}_in, uv)) / Beta; }
                """
        );
}
