using AssemblyHelper.Runtime;

namespace Window.Tests;

public sealed class WindowTests : IDisposable
{
    private readonly Desk _desk = new();

    public static TheoryData<string> GameIds => [.. CompanyAssembliesHelper.GetCompanyGames().Select(game => game.Id)];

    public void Dispose() => _desk.Dispose();

    [Fact]
    public void BodiesFallIntoALitShadowedPictureAndEveryQuickClickCounts()
    {
        _desk.Start("Probe", ["scene", _desk.DataFolder]);
        // The sun is low, so a cube's shadow only reaches its side once it has landed.
        _desk.WaitUntil(() => _desk.Look()(305, 630) is { R: < 0.1f, G: > 0.5f and < 0.85f }, "a cube has landed");
        var at = _desk.Look();
        Assert.True(at(270, 630) is { R: > 0.9f, G: < 0.1f }, "the cube");
        Assert.True(at(220, 630) is { R: < 0.1f, G: > 0.9f }, "the sunlit floor");
        Assert.True(at(20, 20) is { R: < 0.5f, B: > 0.9f }, "the sky");
        Assert.Equal(new Color(0, 0, 1), at(140, 100));
        Assert.Contains(Enumerable.Range(200, 140), x => at(x, 105) == Color.White);

        _desk.Click(270, 100, times: 20);
        _desk.WaitUntil(() => _desk.Output.Contains("Clicks 20"), "twenty clicks are counted");
        Assert.Equal((0, ""), _desk.End("TERM"));
    }

    [Theory]
    [InlineData("device")]
    [InlineData("card")]
    public void TheFluidIsProjectedAndStirringMovesItsColours(string passes)
    {
        _desk.Start("Probe", ["fluid", passes]);
        Assert.Equal((0, ""), _desk.End());
        var read = _desk
            .Output.Trim()
            .Split('\n')
            .Select(line => line.Split(' '))
            .ToDictionary(line => line[0], line => float.Parse(line[1]));
        Assert.InRange(read["divergence-projected"], 1e-3f, read["divergence-pushed"] * 0.6f);
        Assert.InRange(read["red-at-rest"], 0, 1e-3f);
        Assert.InRange(read["red-stirred"], 0.01f, 0.5f);
        Assert.InRange(read["relaxed-apart"], 0, 0.01f);
    }

    [Theory]
    [MemberData(nameof(GameIds))]
    public void TheExecutableStartsAGameDrawsItAndQuitsCleanly(string id)
    {
        _desk.Start("dervana", ["--game", id, "--data-dir", _desk.DataFolder]);
        _desk.WaitUntil(() => _desk.Output.Contains("Started the game"), "the game has started");
        Thread.Sleep(1000);
        _desk.WaitUntil(() => ColoursShown() > 100, "a frame is drawn");

        Assert.Equal((0, ""), _desk.End("TERM"));
        Assert.Contains("App Destroyed", _desk.Output);
        Assert.DoesNotMatch(
            @"\[(ERR|FTL)\]",
            File.ReadAllText(Directory.GetFiles(_desk.DataFolder, $"{id}Log_*.log").Single())
        );
    }

    [Fact]
    public void TheFirstPictureIsTheLoadingLookWhichALaterStartShowsAsItWasKeptAndThePickerTheSame()
    {
        var cache = Path.Combine(_desk.DataFolder, "cache");
        var (drawn, picker) = Start(cache);
        var kept = Directory.GetFiles(Path.Combine(cache, "dervana")).Order().ToArray();
        Assert.Equal(
            ["first-sprites-", "loading-look-"],
            kept.Select(file => file[(file.LastIndexOf('/') + 1)..(file.LastIndexOf('-') + 1)])
        );
        Assert.Equal(540 * 960 * 4, new FileInfo(kept[1]).Length, tolerance: 100);

        // The title and the sky above it stand still as the shell takes over; below the user's id, drawn anew at every
        // start, the picker is the same with the sprites kept, but for the few points of the pointer, which the display
        // draws into the picture as the application sets it: a sprite taken for another, or at another size, would
        // change hundreds.
        var (shown, pickerOfKept) = Start(cache);
        Assert.Equal(drawn[..(54 * 20)], shown[..(54 * 20)]);
        var changed = picker[(54 * 12)..].Zip(pickerOfKept[(54 * 12)..]).Count(pair => pair.First != pair.Second);
        Assert.InRange(changed, 0, 20);
    }

    [Theory]
    [InlineData("--nonsense", null, null, "--nonsense")]
    [InlineData("--data-dir /proc/dervana", null, null, "data folder")]
    [InlineData(null, "DISPLAY", "", "no display")]
    [InlineData(null, "MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public void WhatCannotWorkEndsWithOneClearLine(string? arguments, string? variable, string? value, string expected)
    {
        _desk.Start("dervana", arguments?.Split(' ') ?? ["--data-dir", _desk.DataFolder], variable, value);
        var (exitCode, errors) = _desk.End();
        Assert.Equal(1, exitCode);
        Assert.Contains(expected, Assert.Single(errors.TrimEnd().Split('\n')));
    }

    /// <summary>Starts the picker and returns the points of its first picture and of the picker, on a grid of ten pixels.</summary>
    private (Color[] First, Color[] Picker) Start(string cacheFolder)
    {
        _desk.Start("dervana", ["--report-start", "--data-dir", _desk.DataFolder], "XDG_CACHE_HOME", cacheFolder);
        var points = Array.Empty<Color>();
        _desk.WaitUntil(
            () =>
            {
                var at = _desk.Look();
                points = [.. Enumerable.Range(0, 54 * 96).Select(i => at(i % 54 * 10, i / 54 * 10))];
                return _desk.Output.Contains("start: first picture") && points.Distinct().Count() > 100;
            },
            "the first picture is shown, and is more than a colour"
        );
        _desk.WaitUntil(() => _desk.Output.Contains("start: ready"), "the picker takes a click");
        // Long enough for the picker to have settled and for what the start keeps to be written.
        Thread.Sleep(1500);
        var look = _desk.Look();
        Color[] picker = [.. Enumerable.Range(0, 54 * 96).Select(i => look(i % 54 * 10, i / 54 * 10))];
        Assert.Equal((0, ""), _desk.End("TERM"));
        return (points, picker);
    }

    private int ColoursShown()
    {
        var at = _desk.Look();
        return Enumerable.Range(0, 54 * 96).Select(i => at(i % 54 * 10, i / 54 * 10)).Distinct().Count();
    }
}
