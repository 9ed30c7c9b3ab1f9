/*
 * Holds the drawn characters to two limits: how many triangles a model may use and how different
 * the faces must look at small size. Models are built under a bare scene root and their meshes
 * counted; faces are compared as raw pixel arrays.
 */
using Art.Figures;
using Art.Pictures;
using Harness;

namespace Art.Tests;

public sealed class CharacterTests
{
    [Fact]
    public void FiguresAndTheHeadKeepToTheirTriangleBudgets()
    {
        using var host = new HeadlessHost();
        foreach (var headwear in Enum.GetValues<Headwear>())
            Assert.InRange(Triangles(root => _ = new Figure(root, new FigureLook { Headwear = headwear })), 1, 1500);
        Assert.InRange(Triangles(root => _ = new CartoonHead(root)), 1, 8000);

        static int Triangles(Action<Transform> build)
        {
            // A fresh root for each build keeps the triangles of one model out of the next count.
            var root = new SceneObject("Root");
            build(root.Transform);
            return root.FindAllInChildren<MeshRenderer>().Sum(renderer => renderer.Mesh.TriangleCount);
        }
    }

    [Fact]
    public void EveryFaceBlinksAndDiffersClearlyFromEveryOtherWhenSmall()
    {
        const int Size = 55;
        var faces = Enumerable.Range(0, Faces.Count).Select(i => Faces.Nth(i).Rasterize(Size, Size).Pixels).ToArray();
        Assert.True(faces.Length >= 92);
        for (var i = 0; i < faces.Length; i++)
        {
            Assert.NotEqual(faces[i], Faces.Nth(i, eyesClosed: true).Rasterize(Size, Size).Pixels);
            // Comparing with earlier faces only takes each pair once. Pixels holds four values per
            // pixel, so 55 * 55 / 4 = 756 of 12100 values must differ by more than 40.
            foreach (var other in faces[..i])
                Assert.InRange(
                    faces[i].Zip(other).Count(pair => Math.Abs(pair.First - pair.Second) > 40),
                    Size * Size / 4,
                    int.MaxValue
                );
        }
    }
}
