using System.Buffers;

namespace Desktop.Graphics;

/// <summary>
/// Makes a picture's smaller levels on the processor, each an average of two by two pixels of the one above, as the
/// graphics device would: the software renderer compiles code to make them for each kind of texture, a tenth of a
/// second a kind, which the first frame of every screen would wait for.
/// </summary>
public static class SmallerLevels
{
    /// <summary>Hands each level below the picture, down to one pixel, to <paramref name="take"/>: its level, width, height and pixels.</summary>
    public static void Make(Bitmap picture, Action<int, int, int, ReadOnlySpan<byte>> take)
    {
        var (width, height) = (picture.Width, picture.Height);
        var longest = Math.Max(width / 2, 1) * Math.Max(height / 2, 1) * 4;
        var (above, below) = (ArrayPool<byte>.Shared.Rent(longest), ArrayPool<byte>.Shared.Rent(longest));
        try
        {
            ReadOnlySpan<byte> source = picture.Pixels;
            for (var level = 1; width > 1 || height > 1; level++)
            {
                var (halfWidth, halfHeight) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
                var half = below.AsSpan(0, halfWidth * halfHeight * 4);
                Halve(source, width, height, half, halfWidth, halfHeight);
                take(level, halfWidth, halfHeight, half);
                (above, below) = (below, above);
                source = above.AsSpan(0, half.Length);
                (width, height) = (halfWidth, halfHeight);
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(above);
            ArrayPool<byte>.Shared.Return(below);
        }
    }

    private static void Halve(
        ReadOnlySpan<byte> source,
        int width,
        int height,
        Span<byte> half,
        int halfWidth,
        int halfHeight
    )
    {
        // A side of one pixel is not halved: its pixel is taken twice.
        var (down, across) = (height > 1 ? width * 4 : 0, width > 1 ? 4 : 0);
        for (var y = 0; y < halfHeight; y++)
        {
            var row = 2 * y * width * 4;
            var halfRow = y * halfWidth * 4;
            for (var x = 0; x < halfWidth; x++)
            {
                var corner = row + 2 * x * 4;
                for (var channel = 0; channel < 4; channel++)
                {
                    var at = corner + channel;
                    var sum = source[at] + source[at + across] + source[at + down] + source[at + down + across];
                    half[halfRow + x * 4 + channel] = (byte)((sum + 2) >> 2);
                }
            }
        }
    }
}
