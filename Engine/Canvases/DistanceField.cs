/*
 * Builds two squared-distance grids, one to the shape and one to its surroundings, then subtracts
 * their roots. Spread handles one line at a time, columns before rows, and the second pass builds
 * on the first to give distances in two dimensions. No state is shared, so Font can call it from a
 * worker.
 */
using System.Runtime.CompilerServices;

namespace Engine.Canvases;

/// <summary>Turns a shape's coverage into each pixel's distance to its outline, negative inside.</summary>
internal static class DistanceField
{
    private const float Far = 1e6f;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Of(ReadOnlySpan<byte> coverage, int width, int height, int rowBytes)
    {
        var (outside, inside) = (new float[width * height], new float[width * height]);
        for (var i = 0; i < outside.Length; i++)
        {
            // A partly covered pixel tells how far the outline is from its centre, which keeps curves smooth.
            var covered = coverage[i / width * rowBytes + i % width];
            // Coverage 51 gives a gap of 0.3: outside holds 0.09, inside 0, and the result is 0.3
            // pixels.
            var gap = 0.5f - covered / 255f;
            outside[i] = covered == 0 ? Far : MathF.Max(gap, 0) * gap;
            inside[i] = covered == 255 ? Far : MathF.Min(gap, 0) * gap;
        }
        foreach (var field in (ReadOnlySpan<float[]>)[outside, inside])
        {
            for (var x = 0; x < width; x++)
                Spread(field, x, width, height);
            for (var y = 0; y < height; y++)
                Spread(field, y * width, 1, width);
        }
        // One of the two is zero at each pixel, so the subtraction only sets the sign.
        for (var i = 0; i < outside.Length; i++)
            outside[i] = MathF.Sqrt(outside[i]) - MathF.Sqrt(inside[i]);
        return outside;
    }

    /// <summary>Spreads squared distances along one line, as the lower envelope of the parabolas they stand for.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Spread(float[] field, int first, int stride, int length)
    {
        Span<float> seeds = stackalloc float[length];
        Span<int> owners = stackalloc int[length];
        Span<float> starts = stackalloc float[length];
        var count = 0;
        for (var i = 0; i < length; i++)
        {
            // Copied because the last loop overwrites the field while still needing the old
            // values.
            seeds[i] = field[first + i * stride];
            var start = float.MinValue;
            for (; count > 0; count--, start = float.MinValue)
            {
                var last = owners[count - 1];
                // Where parabola i drops below the last one: equal seeds at 0 and 2 cross at 1. If
                // that is no later than the last one's own start, the last is lowest nowhere and
                // is discarded.
                start = (seeds[i] - seeds[last] + i * i - last * last) / (2 * (i - last));
                if (start > starts[count - 1])
                    break;
            }
            (owners[count], starts[count]) = (i, start);
            count++;
        }
        for (int i = 0, k = 0; i < length; i++)
        {
            while (k + 1 < count && starts[k + 1] < i)
                k++;
            field[first + i * stride] = seeds[owners[k]] + (i - owners[k]) * (i - owners[k]);
        }
    }
}
