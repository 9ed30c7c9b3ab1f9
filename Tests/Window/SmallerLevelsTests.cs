using Desktop.Graphics;

namespace Window.Tests;

public sealed class SmallerLevelsTests
{
    public static TheoryData<int, int, byte[], string> Pictures =>
        new()
        {
            // Two by two pixels make one, rounded; a level stops halving a side of one pixel.
            {
                4,
                2,
                [
                    .. Pixel(0),
                    .. Pixel(10),
                    .. Pixel(20),
                    .. Pixel(30),
                    .. Pixel(1),
                    .. Pixel(11),
                    .. Pixel(20),
                    .. Pixel(31),
                ],
                "1:2x1:6,25 2:1x1:16"
            },
            { 1, 4, [.. Pixel(0), .. Pixel(4), .. Pixel(8), .. Pixel(12)], "1:1x2:2,10 2:1x1:6" },
            // An odd side leaves its last pixel out, as the graphics device does.
            { 3, 1, [.. Pixel(2), .. Pixel(4), .. Pixel(200)], "1:1x1:3" },
        };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void EachLevelAveragesTwoByTwoOfTheOneAboveDownToOnePixel(
        int width,
        int height,
        byte[] pixels,
        string levels
    )
    {
        var made = new List<string>();
        SmallerLevels.Make(
            new Bitmap(width, height, pixels),
            (level, levelWidth, levelHeight, levelPixels) =>
            {
                // Every channel of a pixel is averaged alike.
                var values = levelPixels.ToArray().Chunk(4).Select(pixel => pixel.Distinct().Single());
                made.Add($"{level}:{levelWidth}x{levelHeight}:{string.Join(',', values)}");
            }
        );
        Assert.Equal(levels, string.Join(' ', made));
    }

    private static byte[] Pixel(byte value) => [value, value, value, value];
}
