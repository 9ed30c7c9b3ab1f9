/*
 * Checks small helpers for the system report, random choice, sibling order, byte counts and
 * allowed hours. The random ones are judged by what many draws show, so their limits leave room
 * for chance, while the others are compared with exact values.
 */
using System.Runtime.InteropServices;
using Core.Runtime.Helpers;

namespace Core.Tests;

public sealed class HelperTests : EngineTest
{
    [Fact]
    public void TheSystemReportNamesTheProcessorModelInThirteenLinesWithWholeSizes()
    {
        // The report ends with a line break, so the split leaves an empty last piece that must not
        // be counted.
        var lines = SystemInfoUtils.GetSystemReport().Split('\n')[..^1];
        Assert.Equal(13, lines.Length);
        Assert.All(lines.Where(line => line.EndsWith(" MB")), line => Assert.Matches(": [0-9]+ MB$", line));
        // The expected name comes from the processor file where there is one with a model line;
        // otherwise the report falls back to the architecture.
        var model = File.Exists("/proc/cpuinfo")
            ? File.ReadLines("/proc/cpuinfo").FirstOrDefault(line => line.StartsWith("model name"))?.Split(':', 2)[1]
            : null;
        Assert.Equal($"Processor Name: {model?.Trim() ?? RuntimeInformation.OSArchitecture.ToString()}", lines[3]);
    }

    [Fact]
    public void AWeightedChoiceFollowsThePositiveWeights()
    {
        // Only 1 and 3 have positive weights. Together they make 4, so 3 is expected in three
        // quarters of 2000 draws, about 1500.
        int[] weights = [1, -3, 0, 3];
        var picks = Enumerable.Range(0, 2000).Select(_ => weights.GetRandomElementByWeight(each => each)).ToList();

        Assert.Equal([1, 3], picks.Distinct().Order());
        Assert.InRange(picks.Count(pick => pick == 3), 1400, 1600);
        // With no positive weight there is nothing to pick, and the result is null.
        Assert.Null(new[] { "a" }.GetRandomElementByWeight(_ => 0));
    }

    [Fact]
    public void ShufflingAndDrawingReachEveryOrderAndRepeatNothing()
    {
        HashSet<string> shuffled = [];
        HashSet<string> drawn = [];
        for (var i = 0; i < 200; i++)
        {
            int[] numbers = [1, 2, 3];
            // Drawn before the shuffle, from the fixed order 1, 2, 3, so the variety in the pairs
            // comes from the drawing alone.
            drawn.Add(string.Concat(numbers.GetRandomElements(2)));
            numbers.Shuffle();
            shuffled.Add(string.Concat(numbers));
        }
        Assert.Equal(["123", "132", "213", "231", "312", "321"], shuffled.Order());
        Assert.Equal(["12", "13", "21", "23", "31", "32"], drawn.Order());
    }

    /// <summary>
    /// Taking a child out shifts those behind it: moving a before c first turns c's index from 2
    /// into 1, giving bacd. In the last case b already stands before c and stays.
    /// </summary>
    [Theory]
    [InlineData(0, 2, true, "bacd")]
    [InlineData(0, 2, false, "bcad")]
    [InlineData(3, 1, true, "adbc")]
    [InlineData(3, 1, false, "abdc")]
    [InlineData(1, 2, true, "abcd")]
    public void ATransformEndsRightBesideItsTarget(int moved, int target, bool isBefore, string order)
    {
        var parent = new SceneObject("Parent").Transform;
        var children = "abcd".Select(name => new SceneObject($"{name}", parent).Transform).ToArray();
        children[moved].SetTransformAfterOrBefore(children[target], isBefore);
        Assert.Equal(order, string.Concat(parent.Children.Select(child => child.Object.Name)));
    }

    /// <summary>
    /// One byte short of a megabyte rounds to 1024KB rather than moving up a unit. The smallest
    /// long has no positive counterpart in its type, so simply negating it would overflow.
    /// </summary>
    [Theory]
    [InlineData(0, "0B")]
    [InlineData(-1536, "-1.5KB")]
    [InlineData(1048575, "1024KB")]
    [InlineData(long.MinValue, "-8EB")]
    public void ByteCountsAreReadable(long count, string text) => Assert.Equal(text, count.BytesToString());

    /// <summary>
    /// An exact hit at 12 counts as the previous hour but not as the next. The minutes move only
    /// the next time, so 12:15 leads to 12:30 yet back to 12:00. Hour 33 is 9 tomorrow and -4 is 20
    /// yesterday.
    /// </summary>
    [Theory]
    [InlineData(10.5, 0, 12, 9)]
    [InlineData(12, 0, 20, 12)]
    [InlineData(12.25, 30, 12.5, 12)]
    [InlineData(21, 0, 33, 20)]
    [InlineData(8, 0, 9, -4)]
    public void AllowedHoursWrapAroundMidnight(double hour, int minutes, double next, double previous)
    {
        var day = new DateTimeOffset(2026, 3, 3, 0, 0, 0, TimeSpan.Zero);
        Assert.Equal(day.AddHours(next), TimeHelper.GetNextAllowedDateTime(day.AddHours(hour), [9, 12, 20], minutes));
        Assert.Equal(day.AddHours(previous), TimeHelper.GetPreviousAllowedDateTime(day.AddHours(hour), [9, 12, 20]));
    }
}
