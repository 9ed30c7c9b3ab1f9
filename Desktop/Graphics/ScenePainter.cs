/*
 * Draws a frame's meshes in two calls that must come in order. DrawShadowMap renders depth from
 * the sun's view and also sets the depth test, blending and winding that Draw relies on. Draw then
 * paints opaque items, the sky, and see-through items into the target the caller has bound, and
 * leaves blending on and depth writes off for the canvases that follow. Both split their items
 * into runs that share a mesh and a compatible material, and hand each run to one MeshCache.
 */
using Silk.NET.OpenGL;

namespace Desktop.Graphics;

/// <summary>Draws the meshes of a frame: into the shadow map, then over the sky, the opaque before the see-through.</summary>
internal sealed class ScenePainter(GL gl, TextureCache textures)
{
    private static readonly Sun DefaultSun = new();

    private readonly MeshCache _meshes = new(gl);
    private readonly ShadowMap _shadowMap = new(gl);
    private readonly ShaderProgram _depthShader = new(gl, "depth.glsl");
    private readonly ShaderProgram _skyShader = new(gl, "sky.glsl");
    private readonly uint _noVertices = gl.GenVertexArray();

    // The software renderer runs both sides of every branch, so each kind of material gets a shader of its own.
    private readonly Dictionary<
        (bool Lit, bool Shiny, bool Textured, bool Opaque, SurfaceShader?),
        ShaderProgram
    > _shaders = [];
    /// <summary>
    /// The program whose frame-wide uniforms have already been set in the current pass.
    /// </summary>
    private ShaderProgram? _shaderInUse;

    // A software renderer pays for every tap of the shadow map in every pixel. There one filtered tap stands in for
    // four, and see-through layers, whose shade barely shows through them, take none.
    private readonly bool _isSoftware = GraphicsInfo.IsSoftwareRenderer(gl.GetStringS(StringName.Renderer));

    public void DrawShadowMap(DrawList list)
    {
        _shadowMap.Begin(Quality.ShadowMapSize);
        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        // The world is left-handed, which mirrors the winding.
        gl.FrontFace(FrontFaceDirection.CW);
        _depthShader.Use();
        _depthShader.Set("uViewProjection", list.ShadowViewProjection);
        for (var items = list.Shadows.Items; !items.IsEmpty; )
        {
            SetCulling(items[0].Material);
            _meshes.Draw(TakeRun(ref items));
        }
    }

    public void Draw(DrawList list)
    {
        // Colour is not cleared, as the opaque items and the sky paint over it. A depth clear
        // obeys the depth mask, which must be on by now.
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.ActiveTexture(TextureUnit.Texture1);
        // Unit 1 is kept for the shadow map, matching the uShadowMap value in BeginShader;
        // material textures use unit 0.
        gl.BindTexture(TextureTarget.Texture2D, _shadowMap.Texture);
        gl.ActiveTexture(TextureUnit.Texture0);
        DrawPass(list, list.Opaque);

        gl.DepthMask(false);
        // Coming after the opaque items, the sky is shaded only where they left pixels open, and
        // see-through items can then blend over it.
        DrawSky(list.Camera);
        gl.Enable(EnableCap.Blend);
        // Colour is added in full and the background is scaled by 1 - alpha. Over a background of
        // 0.5, a colour of 0.2 gives 0.7 with alpha 0 and 0.2 with alpha 1, so one blend function
        // serves both additive and covering materials.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        DrawPass(list, list.SeeThrough);
        _meshes.EndFrame();
    }

    /// <summary>Splits off the leading items that one instanced call can draw.</summary>
    private static ReadOnlySpan<DrawItem> TakeRun(ref ReadOnlySpan<DrawItem> items)
    {
        // Starts at 1 because callers pass at least one item. Only neighbours are joined, which
        // keeps the order: meshes A A B give runs of 2 and 1, while A B A gives three runs.
        var length = 1;
        while (
            length < items.Length
            && items[length].Mesh == items[0].Mesh
            && items[length].Material.BatchesWith(items[0].Material)
        )
            length++;
        var run = items[..length];
        items = items[length..];
        return run;
    }

    private void DrawSky(Camera? camera)
    {
        gl.Disable(EnableCap.CullFace);
        // Lets the sky pass at a depth equal to the cleared value, which a strict comparison would
        // reject.
        gl.DepthFunc(DepthFunction.Lequal);
        _skyShader.Use();
        _skyShader.Set("uTop", camera?.SkyTop ?? Color.Black);
        _skyShader.Set("uBottom", camera?.SkyBottom ?? Color.Black);
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    private void DrawPass(DrawList list, DrawPass pass)
    {
        // Forgetting the last program makes the first item of the pass send the frame's uniforms
        // again, even if the same program ended the pass before.
        _shaderInUse = null;
        for (var items = pass.Items; !items.IsEmpty; )
        {
            Use(list, items[0].Material);
            _meshes.Draw(TakeRun(ref items));
        }
    }

    private void Use(DrawList list, Material material)
    {
        var shader = ShaderFor(material);
        if (shader != _shaderInUse)
            BeginShader(list, _shaderInUse = shader);
        // From here on the settings come from the run's first material, so materials that batch
        // together must agree on them.
        SetCulling(material);
        shader.Set(
            "uMaterial",
            new Vector4(
                material.Gloss,
                material.Rim,
                material.IsFogged ? 1 : 0,
                material.Blend == Blend.Additive ? 0 : 1
            )
        );
        shader.Set("uTextureOffset", material.TextureOffset);
        if (material.Texture != null)
            textures.Bind(material.Texture, null, material.TextureRepeats);
        if (material.Surface == null)
            return;
        foreach (var name in shader.UniformNames)
            if (material.Has(name))
                shader.Set(name, material.GetVector(name));
    }

    private void BeginShader(DrawList list, ShaderProgram shader)
    {
        // Without a sun the light's colours and fog come from the default one, and its direction
        // is straight up.
        var sun = list.Sun ?? DefaultSun;
        shader.Use();
        shader.Set("uViewProjection", list.ViewProjection);
        shader.Set("uShadowViewProjection", list.ShadowViewProjection);
        // One texel of the shadow map, and twice the shadow radius in texels: a radius of 1.5 on a
        // map of 2048 gives 1/2048 and 3/2048.
        shader.Set("uShadowTexel", new Vector2(1, 2 * sun.ShadowRadius) / _shadowMap.Size);
        shader.Set("uShadowMap", 1);
        // Requires a camera; FrameRenderer draws the scene only when the list has one.
        shader.Set("uEye", list.Camera!.Transform.Position);
        shader.Set("uTime", Clock.Now);
        shader.Set("uToSun", -list.Sun?.Transform.Forward ?? Vector3.Up);
        shader.Set("uSunColor", sun.Color);
        shader.Set("uSkyLight", sun.SkyLight);
        shader.Set("uGroundLight", sun.GroundLight);
        shader.Set("uFogColor", sun.FogColor);
        shader.Set("uFogRange", new Vector2(sun.FogStart, sun.FogEnd));
    }

    private ShaderProgram ShaderFor(Material material)
    {
        // These flags and the surface make up the cache key. Anything else about a material that
        // changes the shader's source has to join the key, or materials would share the wrong
        // program.
        var (lit, shiny) = (material.IsLit, material.Gloss > 0 || material.Rim > 0);
        var (textured, opaque) = (material.Texture != null, material.Blend == Blend.Opaque);
        if (_shaders.TryGetValue((lit, shiny, textured, opaque, material.Surface), out var shader))
            return shader;
        var defines =
            Define("LIT", lit) + Define("SHINY", shiny) + Define("TEXTURED", textured) + Define("OPAQUE", opaque);
        // Gives 4 taps on hardware; on a software renderer, 1 for opaque materials and 0 for the
        // rest. The renderer stays the same for the painter's life, so it needs no place in the
        // key.
        defines += $"#define SHADOW_TAPS {(!_isSoftware ? 4 : opaque ? 1 : 0)}\n";
        var surface = material.Surface?.Source ?? "void surface(inout vec4 color) {}";
        return _shaders[(lit, shiny, textured, opaque, material.Surface)] = new ShaderProgram(
            gl,
            "mesh.glsl",
            defines,
            surface
        );

        static string Define(string name, bool on) => on ? $"#define {name}\n" : "";
    }

    /// <summary>
    /// Called for each run, as culling otherwise stays as the previous run or the sky left it.
    /// </summary>
    private void SetCulling(Material material)
    {
        if (material.IsDoubleSided)
            gl.Disable(EnableCap.CullFace);
        else
            gl.Enable(EnableCap.CullFace);
    }
}
