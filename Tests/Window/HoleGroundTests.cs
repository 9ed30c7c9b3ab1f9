/*
 * Runs the Probe program's hole scene on a Desk and judges the ground by the colours of single
 * window points, after waiting for green at a point away from the hole.
 */
namespace Window.Tests;

public sealed class HoleGroundTests : IDisposable
{
    private readonly Desk _desk = new();

    public void Dispose() => _desk.Dispose();

    [Fact]
    public void AHoleShowsWhatLiesBelowTheGroundInsideADarkerLip()
    {
        _desk.Start("Probe", ["holes", _desk.DataFolder]);
        _desk.WaitUntil(() => _desk.Look()(20, 900) is { G: > 0.5f }, "the ground is drawn");
        var at = _desk.Look();
        Assert.True(at(370, 330) is { R: > 0.5f, G: < 0.2f }, "the floor below, through the hole");
        // At 50 pixels to a unit, 42 and 56 pixels are 0.84 and 1.12 units, either side of the
        // radius of 1.
        Assert.True(at(370 + 42, 330) is { R: > 0.5f, G: < 0.2f }, "still inside the radius");
        Assert.True(at(370 + 56, 330) is { R: < 0.2f, G: > 0.3f and < 0.85f }, "the lip, just outside");
        Assert.True(at(370 + 90, 330) is { R: < 0.2f, G: > 0.9f }, "whole ground further out");
        Assert.True(at(120, 700) is { R: < 0.2f, G: > 0.9f }, "the unused holes cut nothing");
        Assert.Equal((0, ""), _desk.End("TERM"));
    }
}
