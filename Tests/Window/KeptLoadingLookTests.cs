/*
 * Checks how KeptLoadingLook keeps a picture on disk between starts, in a temporary folder that
 * each test gets afresh and Dispose deletes. Keep writes the picture and a new instance then takes
 * it, so the answer cannot come from a field of the instance that wrote it. Whatever does not
 * match or cannot be read must come back as null.
 */
using Desktop;

namespace Window.Tests;

public sealed class KeptLoadingLookTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("dervana-kept-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public async Task APictureKeptIsTakenOnlyForTheSameSizeAndRendererAndReplacesOtherBuilds()
    {
        System.IO.File.WriteAllText(File("older"), "another build's");
        byte[] pixels = [.. Enumerable.Range(0, 2 * 3 * 4).Select(i => (byte)i)];
        await new KeptLoadingLook(() => File("new")).Keep(2, 3, "llvmpipe", pixels);

        Assert.Equal(["loading-look-new.rgba"], Directory.GetFiles(_folder).Select(Path.GetFileName));
        // Read from the bottom, shown from the top.
        byte[] shown = [.. pixels[16..], .. pixels[8..16], .. pixels[..8]];
        Assert.Equal(shown, new KeptLoadingLook(() => File("new")).Take(2, 3, "llvmpipe"));
        // Three by two is also 24 bytes, so the length of the pixels alone could not tell this
        // size apart.
        Assert.Null(new KeptLoadingLook(() => File("new")).Take(3, 2, "llvmpipe"));
        Assert.Null(new KeptLoadingLook(() => File("new")).Take(2, 3, "a graphics card"));
        Assert.Null(new KeptLoadingLook(() => File("older")).Take(2, 3, "llvmpipe"));
    }

    [Fact]
    public async Task WhatCannotBeReadOrWrittenIsDrawnInstead()
    {
        var whole = File("whole");
        await new KeptLoadingLook(() => whole).Keep(4, 4, "llvmpipe", new byte[64]);
        var bytes = System.IO.File.ReadAllBytes(whole);
        // The last name is never written, so its file is missing.
        string[] broken = ["cut short", "grown", "a byte", "no folder"];
        System.IO.File.WriteAllBytes(File(broken[0]), bytes[..^1]);
        System.IO.File.WriteAllBytes(File(broken[1]), [.. bytes, 0]);
        System.IO.File.WriteAllBytes(File(broken[2]), [1]);
        foreach (var name in broken)
            Assert.Null(new KeptLoadingLook(() => File(name)).Take(4, 4, "llvmpipe"));

        var blocked = Path.Combine(_folder, "a file where the folder would be");
        System.IO.File.WriteAllText(blocked, "");
        // The path leads through a file, so nothing can be written there; the test passes only if
        // Keep does not throw.
        await new KeptLoadingLook(() => Path.Combine(blocked, "look.rgba")).Keep(4, 4, "llvmpipe", new byte[64]);
        Assert.Null(new KeptLoadingLook(() => null).Take(4, 4, "llvmpipe"));
    }

    private string File(string build) => Path.Combine(_folder, $"loading-look-{build}.rgba");
}
