/*
 * Finds the cheers by reflection, so a new public static property joins the comparison by itself,
 * and one that is not a Sprite fails the cast.
 */
using System.Reflection;
using Art.Pictures;

namespace Art.Tests;

public sealed class CheersTests
{
    [Fact]
    public void EveryCheerDrawsAndDiffersClearlyFromEveryOtherWhenSmall()
    {
        const int Size = 64;
        var cheers = typeof(Cheers)
            .GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Select(property =>
                (property.Name, Pixels: ((Sprite)property.GetValue(null)!).Rasterize(Size, Size).Pixels)
            )
            .ToArray();
        // Each pair is compared once. More than 64 * 64 / 4 = 1024 of the 16384 channel values
        // must differ by over 40, so faint shading does not count as a difference.
        for (var i = 0; i < cheers.Length; i++)
            foreach (var other in cheers[..i])
                Assert.True(
                    cheers[i].Pixels.Zip(other.Pixels).Count(pair => Math.Abs(pair.First - pair.Second) > 40)
                        > Size * Size / 4,
                    $"{cheers[i].Name} looks like {other.Name}"
                );
    }
}
