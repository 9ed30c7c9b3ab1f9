/*
 * Selects a quality level under a named renderer and reads the shadow size: software rendering is
 * held to 1024, smaller requests stay as asked, and the graphics card gets its full 2048.
 */
namespace Engine.Tests;

public sealed class QualityTests : EngineTest
{
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", 2048, 1024)]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", 512, 512)]
    [InlineData("Radeon RX 6600", 2048, 2048)]
    public void OnlyASoftwareRendererDrawsASmallerShadowMap(string renderer, int asked, int drawn)
    {
        Host.Graphics = new GraphicsInfo("OpenGL", renderer, "", "3.3", 0, 0, 0);
        Quality.Add(new QualityLevel("Sharp", asked));
        Quality.Select("Sharp");
        Assert.Equal(drawn, Quality.ShadowMapSize);
    }
}
