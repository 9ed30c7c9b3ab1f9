/*
 * Uploads a canvas mesh into one shared vertex buffer and draws it batch by batch, each clipped by
 * its own scissor rectangle. For each batch Prepare picks one of three variants of canvas.glsl and
 * binds the texture it needs. Glyphs come from a texture owned here, copied from the font's atlas
 * when its version changes; other textures come from the TextureCache. Blending, the depth test
 * and the depth mask are not set here, so the caller has to set them before Draw or WarmUp.
 */
using Silk.NET.OpenGL;

namespace Desktop.Graphics;

/// <summary>Draws the triangles of canvases, batch by batch.</summary>
internal sealed class CanvasPainter
{
    private readonly GL _gl;
    private readonly TextureCache _textures;
    private readonly ShaderProgram _plainShader;
    private readonly ShaderProgram _spriteShader;
    private readonly ShaderProgram _glyphShader;
    private readonly uint _vertexArray;
    private readonly uint _vertices;
    private readonly uint _glyphs;
    /// <summary>
    /// The atlas version that _glyphs was last filled from; Prepare uploads again when the font's
    /// differs.
    /// </summary>
    private int _glyphsVersion;

    public CanvasPainter(GL gl, TextureCache textures)
    {
        (_gl, _textures) = (gl, textures);
        _plainShader = new ShaderProgram(gl, "canvas.glsl");
        _spriteShader = new ShaderProgram(gl, "canvas.glsl", "#define SPRITE");
        _glyphShader = new ShaderProgram(gl, "canvas.glsl", "#define GLYPH");
        (_vertexArray, _vertices, _glyphs) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenTexture());
        gl.BindVertexArray(_vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        // The component counts follow the fields of CanvasVertex: a Vector3, a Vector2, a Color
        // and a float. The vertex array remembers the layout together with the buffer, so a change
        // to CanvasVertex must be matched here.
        VertexLayout.Declare(gl, 0, perInstance: false, 3, 2, 4, 1);
    }

    public void Draw(CanvasMesh mesh, Matrix4x4 viewProjection)
    {
        if (mesh.Vertices.IsEmpty)
            return;
        _gl.BindVertexArray(_vertexArray);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        // Replaces the whole buffer; each batch's First and Count then index into this upload.
        _gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StreamDraw);
        _gl.Disable(EnableCap.CullFace);
        _gl.Enable(EnableCap.ScissorTest);
        _textures.RasterizeAhead(mesh.Batches);
        foreach (var batch in mesh.Batches)
        {
            // The scissor takes whole pixels: a minimum of 10.4 and a size of 20.6 become 21
            // pixels starting at pixel 10.
            var (corner, size) = (Vector2.Round(batch.Clip.Min), Vector2.Round(batch.Clip.Size));
            _gl.Scissor((int)corner.X, (int)corner.Y, (uint)size.X, (uint)size.Y);
            // A batch on top passes whatever depth is already there; the others are hidden by
            // anything nearer.
            _gl.DepthFunc(batch.IsOnTop ? DepthFunction.Always : DepthFunction.Lequal);
            var shader = Prepare(batch);
            shader.Use();
            shader.Set("uViewProjection", viewProjection);
            _gl.DrawArrays(PrimitiveType.Triangles, batch.First, (uint)batch.Count);
        }
        // Clears, blits and kernel passes obey the scissor too, so leaving it on would crop them
        // to the last batch's clip.
        _gl.Disable(EnableCap.ScissorTest);
        _gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <summary>
    /// Draws a triangle of each kind, plain, sprite and glyph, with the state of a frame: the software renderer compiles
    /// for each the first time it is drawn.
    /// </summary>
    public void WarmUp(Matrix4x4 viewProjection)
    {
        var corner = new CanvasVertex(Vector3.Zero, Vector2.Zero, Color.White, 0.5f);
        CanvasVertex[] triangle =
        [
            corner,
            corner with
            {
                Position = new(4, 0, 0),
            },
            corner with
            {
                Position = new(0, 4, 0),
            },
        ];
        _gl.BindVertexArray(_vertexArray);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData<CanvasVertex>(BufferTargetARB.ArrayBuffer, triangle, BufferUsageARB.StreamDraw);
        _gl.Disable(EnableCap.CullFace);
        _gl.Enable(EnableCap.ScissorTest);
        _gl.Scissor(0, 0, 4, 4);
        _gl.BindTexture(TextureTarget.Texture2D, _glyphs);
        // Sixteen bytes are 4 by 4 texels of one byte each. This overwrites the glyph texture,
        // which is why the version is reset at the end.
        _gl.TexImage2D<byte>(
            TextureTarget.Texture2D,
            0,
            InternalFormat.R8,
            4,
            4,
            0,
            PixelFormat.Red,
            PixelType.UnsignedByte,
            new byte[16]
        );
        TextureCache.SetSampling(_gl, GLEnum.Linear, GLEnum.ClampToEdge);
        var sprite = new Bitmap(4, 4, new byte[64]);
        foreach (var shader in new[] { _plainShader, _spriteShader, _glyphShader })
        {
            if (shader == _spriteShader)
                _textures.Bind(sprite, null, repeats: false);
            else if (shader == _glyphShader)
                _gl.BindTexture(TextureTarget.Texture2D, _glyphs);
            shader.Use();
            shader.Set("uViewProjection", viewProjection);
            _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        }
        _gl.Disable(EnableCap.ScissorTest);
        // The font's glyphs go up when they are first drawn.
        _glyphsVersion = -1;
    }

    /// <summary>
    /// Chooses by texture: none means plain, the font's atlas means glyphs, and anything else is a
    /// sprite. Binding goes to the active texture unit, which KernelRunner and ScenePainter hand
    /// back as unit 0.
    /// </summary>
    private ShaderProgram Prepare(in CanvasBatch batch)
    {
        if (batch.Texture == null)
            return _plainShader;
        if (batch.Texture != Font.AtlasTexture)
        {
            _textures.Bind(batch.Texture, batch.Resolution, repeats: false);
            return _spriteShader;
        }
        _gl.BindTexture(TextureTarget.Texture2D, _glyphs);
        if (_glyphsVersion == Font.AtlasVersion)
            return _glyphShader;
        // A new version sends up the whole atlas once; later glyph batches find the versions equal
        // and skip it.
        _glyphsVersion = Font.AtlasVersion;
        _gl.TexImage2D<byte>(
            TextureTarget.Texture2D,
            0,
            InternalFormat.R8,
            Font.AtlasSize,
            Font.AtlasSize,
            0,
            PixelFormat.Red,
            PixelType.UnsignedByte,
            Font.Atlas
        );
        // Only level 0 is uploaded, while OpenGL's default minifying filter expects mipmaps, so
        // without a plain linear filter the texture would count as incomplete.
        TextureCache.SetSampling(_gl, GLEnum.Linear, GLEnum.ClampToEdge);
        return _glyphShader;
    }
}
