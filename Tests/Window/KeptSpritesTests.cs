/*
 * Checks how KeptSprites hands drawn bitmaps from one start of the application to the next, each
 * start played by a new instance on the same path. An instance is told of its pictures by Drawn
 * and writes them with Keep; a later one gets them back from Take, which must give null for what
 * it lacks or cannot read.
 */
using Desktop;

namespace Window.Tests;

public sealed class KeptSpritesTests : IDisposable
{
    /// <summary>
    /// The two pictures are empty and differ only in the height of their viewBox.
    /// </summary>
    private static readonly Sprite Square = new("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 2"/>""");
    private static readonly Sprite Circle = new("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 3"/>""");

    private readonly string _folder = Directory.CreateTempSubdirectory("dervana-kept-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public async Task ASpriteKeptIsTakenOnceForTheSamePictureAndSizeAndReplacesOtherBuilds()
    {
        System.IO.File.WriteAllText(File("older"), "another build's");
        var drawn = new Bitmap(2, 3, [.. Enumerable.Range(0, 24).Select(i => (byte)i)]);
        var first = new KeptSprites(() => File("new"));
        first.Drawn(Square, drawn);
        await first.Keep();
        // Circle comes after the first Keep and is missing below, so a second Keep of one instance
        // adds nothing to the file.
        first.Drawn(Circle, drawn);
        await first.Keep();

        Assert.Equal(["first-sprites-new.bin"], Directory.GetFiles(_folder).Select(Path.GetFileName));
        var next = new KeptSprites(() => File("new"));
        Assert.Null(next.Take(Circle, 2, 3));
        // A miss on size must not use the sprite up, as the next line still takes it.
        Assert.Null(next.Take(Square, 3, 2));
        Assert.Equal(drawn.Pixels, next.Take(Square.Copy(), 2, 3)?.Pixels);
        Assert.Null(next.Take(Square, 2, 3));
        Assert.Null(new KeptSprites(() => File("older")).Take(Square, 2, 3));
    }

    [Fact]
    public async Task AStartThatTookAllItDrewLeavesThemAsTheyAreAndOneThatDrewMoreKeepsAll()
    {
        var first = new KeptSprites(() => File("new"));
        first.Drawn(Square, new Bitmap(1, 1, [1, 2, 3, 4]));
        await first.Keep();
        var written = System.IO.File.GetLastWriteTimeUtc(File("new"));
        // With the time moved back an hour, a rewrite would show even if it came within the same
        // clock tick.
        System.IO.File.SetLastWriteTimeUtc(File("new"), written.AddHours(-1));

        var second = new KeptSprites(() => File("new"));
        second.Drawn(Square, second.Take(Square, 1, 1)!);
        await second.Keep();
        Assert.Equal(written.AddHours(-1), System.IO.File.GetLastWriteTimeUtc(File("new")));

        var third = new KeptSprites(() => File("new"));
        third.Drawn(Square, third.Take(Square, 1, 1)!);
        // Square was taken and Circle is new; the file must then hold both, not just the addition.
        third.Drawn(Circle, new Bitmap(1, 1, [5, 6, 7, 8]));
        await third.Keep();
        var fourth = new KeptSprites(() => File("new"));
        Assert.Equal([1, 2, 3, 4], fourth.Take(Square, 1, 1)?.Pixels);
        Assert.Equal([5, 6, 7, 8], fourth.Take(Circle, 1, 1)?.Pixels);
    }

    [Fact]
    public async Task WhatCannotBeReadIsDrawnInstead()
    {
        var whole = new KeptSprites(() => File("whole"));
        whole.Drawn(Square, new Bitmap(2, 2, new byte[16]));
        await whole.Keep();
        var bytes = System.IO.File.ReadAllBytes(File("whole"));
        (string Name, byte[] Bytes)[] broken =
        [
            ("cut short", bytes[..^1]),
            ("grown", [.. bytes, 0]),
            ("another version", [2, .. bytes[1..]]),
            ("a byte", [1]),
        ];
        // The third differs from the whole file in its first byte alone, at the same length.
        foreach (var (name, content) in broken)
        {
            System.IO.File.WriteAllBytes(File(name), content);
            Assert.Null(new KeptSprites(() => File(name)).Take(Square, 2, 2));
        }
        Assert.Null(new KeptSprites(() => null).Take(Square, 2, 2));
    }

    private string File(string build) => Path.Combine(_folder, $"first-sprites-{build}.bin");
}
