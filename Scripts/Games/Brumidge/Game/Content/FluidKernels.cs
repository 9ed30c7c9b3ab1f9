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
        new(
            "Force",
            ["W_out"],
            """
            uniform sampler2D W_in;
            uniform vec2 ForceOrigin, ForceVector;
            uniform float ForceExponent;
            void kernel() {
                vec2 away = uv - 0.5 - ForceOrigin;
                away.x -= round(away.x);
                W_out = read(W_in, uv) + vec4(ForceVector * exp(-ForceExponent * length(away)), 0, 0);
            }
            """
        ),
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
        JacobiSteps(1, Logic.StableFluid.Kernels.StepsAPass),
        JacobiSteps(2, Logic.StableFluid.Kernels.StepsAPass),
    ];

    public static readonly Kernel SimpleColor = new(
        "SimpleColor",
        ["_Target"],
        """
        uniform vec4 _Color;
        uniform float _AlphaClipThreshold;
        void kernel() {
            if (uv.y < _AlphaClipThreshold - 0.04) discard;
            _Target = _Color;
        }
        """
    );

    // Without this the drink would in time become one muddy colour.
    public static readonly Kernel Restore = new(
        "Restore",
        ["_Target"],
        """
        uniform sampler2D _Source, _CurrentTex;
        uniform float DeltaTime;
        void kernel() { _Target = mix(read(_CurrentTex, uv), read(_Source, uv), min(0.14 * DeltaTime, 1.0)); }
        """
    );

    // Each push leaves a wisp of foam, so that even a drink of one colour is seen to move.
    public static readonly Kernel Advection = new(
        "Advection",
        ["_Target"],
        """
        uniform sampler2D _Source, _VelocityField;
        uniform vec2 _ForceOrigin;
        uniform float _ForceExponent, DeltaTime;
        void kernel() {
            float foam = _ForceOrigin == vec2(0) ? 0.0 : 0.35 * exp(-1.5 * _ForceExponent * length(uv - 0.5 - _ForceOrigin));
            _Target = mix(read(_Source, uv - read(_VelocityField, uv).xy * DeltaTime), vec4(1), foam);
        }
        """
    );

    /// <summary>
    /// Several Jacobi steps in one pass, for a renderer that pays more for a pass than for its reads. A step's result is
    /// the mean of its four neighbours and the source, so n steps weigh each cell by the walks of n steps that lead
    /// there: the same sums, except in the rows next to the floor and the lid, where the field is read as if it went on.
    /// </summary>
    private static Kernel JacobiSteps(int channels, int steps)
    {
        var (x, b) = ($"X{channels}_in", $"B{channels}_in");
        var walks = new Dictionary<(int X, int Y), long>[steps + 1];
        walks[0] = new() { [(0, 0)] = 1 };
        for (var step = 1; step <= steps; step++)
        {
            walks[step] = [];
            foreach (var ((ox, oy), count) in walks[step - 1])
            foreach (var (dx, dy) in (ReadOnlySpan<(int, int)>)[(-1, 0), (1, 0), (0, -1), (0, 1)])
                walks[step][(ox + dx, oy + dy)] = walks[step].GetValueOrDefault((ox + dx, oy + dy)) + count;
        }
        // The source is added once a step, and then spread by the steps that are left.
        var source = string.Join(
            " + ",
            Enumerable.Range(0, steps).Select(left => $"pow(reciprocal, {left}.0) * ({Sum(b, walks[left])})")
        );
        return new(
            $"Jacobi{channels}By{steps}",
            [$"X{channels}_out"],
            $$"""
            uniform sampler2D {{x}}, {{b}};
            uniform float Alpha, Beta;
            // Whole cells, fetched as they are: the walks are the same upwards and downwards, so the rows' order
            // does not matter, and there is no filtering to pay for.
            vec4 at(sampler2D field, int x, int y) {
                ivec2 size = textureSize(field, 0), here = ivec2(gl_FragCoord.xy);
                return texelFetch(field, ivec2((here.x + x + size.x) % size.x, clamp(here.y + y, 0, size.y - 1)), 0);
            }
            void kernel() {
                float reciprocal = 1.0 / Beta;
                X{{channels}}_out = pow(reciprocal, {{steps}}.0) * ({{Sum(x, walks[steps])}})
                    + Alpha * reciprocal * ({{source}});
            }
            """
        );

        static string Sum(string field, Dictionary<(int X, int Y), long> weights) =>
            string.Join(" + ", weights.Select(pair => $"{pair.Value}.0 * at({field}, {pair.Key.X}, {pair.Key.Y})"));
    }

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
