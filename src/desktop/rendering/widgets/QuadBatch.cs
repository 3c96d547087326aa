/*
 * Turns canvas quads into vertices on the CPU and sends them to OpenGL together. Add writes four
 * corners for each quad that has a size and isn't fully transparent, and a picture also settles
 * which texture its run needs. Flush uploads the corners, draws run by run and empties both lists,
 * so later quads cover earlier ones. The index buffer and glyph texture outlast the batch, and are
 * refilled only when it outgrows the one or the glyph atlas changes version.
 */
using System.Runtime.InteropServices;

namespace Marrowgate.Desktop;

/// <summary>Gathers the quads of any number of canvases, and draws them in order in as few calls as it can.</summary>
internal sealed unsafe class QuadBatch
{
    private readonly TextureCache textures;
    private readonly PictureAtlas atlas = new();
    private readonly List<Corner> corners = [];

    /// <summary>A run ends where a picture needs another texture. Null is the atlas.</summary>
    private readonly List<(int FirstQuad, Texture? Texture)> runs = [];
    private readonly uint layout = Gl.GenVertexArray();
    private readonly uint vertexBuffer = Gl.GenBuffer();
    private readonly uint glyphTexture = NewTexture(TextureSlot.Glyphs, GLEnum.Linear);
    private int glyphVersion = -1;
    private int indexedQuads;

    public QuadBatch(TextureCache textures)
    {
        this.textures = textures;
        // The call names no texture and fills the one now bound, so the initialiser of
        // glyphTexture, run before this body, must leave it bound.
        Gl.TexImage2D<byte>(
            GLEnum.Texture2D, 0, InternalFormat.R8, GlyphAtlas.Size, GlyphAtlas.Size, 0, GLEnum.Red,
            GLEnum.UnsignedByte, GlyphAtlas.Pixels);
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(GLEnum.ArrayBuffer, vertexBuffer);
        // The vertex array remembers this buffer, so its name isn't kept: binding the layout in
        // Upload brings it back.
        Gl.BindBuffer(GLEnum.ElementArrayBuffer, Gl.GenBuffer());
        for (uint i = 0; i < sizeof(Corner) / sizeof(Vector4); i++)
        {
            Gl.EnableVertexAttribArray(i);
            Gl.VertexAttribPointer(i, 4, GLEnum.Float, false, (uint)sizeof(Corner), (void*)(i * sizeof(Vector4)));
        }
    }

    private int QuadCount => corners.Count / 4;

    /// <param name="pixel">About how many units a pixel spans: shapes grow by it, to fit their soft edge.</param>
    public void Add(Canvas canvas, in Matrix4x4 toClip, float pixel)
    {
        foreach (ref readonly var quad in canvas.Quads)
        {
            if (quad.Color.A > 0) Add(quad, toClip, quad.Kind == QuadKind.Glyph ? 0 : pixel);
        }
    }

    /// <summary>Draws all that was added, with the program in use, and forgets it.</summary>
    public void Flush()
    {
        if (QuadCount == 0) return;
        Upload();
        SetDrawState(testDepth: false, blend: true);
        if (runs.Count == 0) runs.Add((0, null));
        for (int i = 0; i < runs.Count; i++)
        {
            // A run lasts until the next one starts: with runs at 0 and 12 and 20 quads in all, 12
            // are drawn, then 8.
            int first = runs[i].FirstQuad, end = i + 1 < runs.Count ? runs[i + 1].FirstQuad : QuadCount;
            if (runs[i].Texture is { } texture) textures.Bind(texture);
            else atlas.Bind();
            Gl.DrawElements(
                GLEnum.Triangles, (uint)(end - first) * 6, GLEnum.UnsignedInt, (void*)(first * 6 * sizeof(int)));
            DrawCallCount++;
        }
        corners.Clear();
        runs.Clear();
    }

    private void Add(Quad quad, in Matrix4x4 toClip, float margin)
    {
        // This must come before PlacePicture, or a skipped quad could open a run. It also keeps
        // the divisions by the half size below from zero.
        if (quad.HalfSize.X <= 0 || quad.HalfSize.Y <= 0) return;
        var uv = quad.Kind == QuadKind.Picture ? PlacePicture(quad) : quad.Uv;
        float fieldUnits = 2 * GlyphAtlas.Spread * 2 * quad.HalfSize.X / (uv.Size.X * GlyphAtlas.Size);
        var shape = new Vector4(quad.HalfSize, (int)quad.Kind, fieldUnits);
        var style = new Vector4(quad.Corner, quad.Border, quad.Softness, quad.Sweep);
        var up = new Vector2(-quad.Right.Y, quad.Right.X);
        for (int i = 0; i < 4; i++)
        {
            var local = (quad.HalfSize + new Vector2(margin)) * new Vector2((i & 1) * 2 - 1, (i & 2) - 1);
            var point = quad.Centre + quad.Right * local.X + up * local.Y;
            // Y is flipped, and a margin reaches past the rectangle: with a half size of 10 and a
            // margin of 1, the fractions run from -0.05 to 1.05.
            var texel = uv.At(new Vector2(0.5f) + local / quad.HalfSize * new Vector2(0.5f, -0.5f));
            var toFarEdges = quad.Clip.Max - point;
            corners.Add(new(
                Vector4.Transform(point, toClip), new(local, texel.X, texel.Y),
                new(point - quad.Clip.Min, toFarEdges.X, toFarEdges.Y), quad.Color, shape, style));
        }
    }

    private Rect PlacePicture(Quad quad)
    {
        var place = atlas.PlaceOf(quad.Texture!);
        var source = place == null ? quad.Texture : null;
        // The first run starts at 0, not at this quad, to take in the shapes and glyphs before it,
        // which choose no texture. Three shapes, an atlas picture and a picture with its own
        // texture give runs at 0 and 4.
        if (runs.Count == 0) runs.Add((0, source));
        else if (runs[^1].Texture != source) runs.Add((QuadCount, source));
        return place is { } rect ? new(rect.At(quad.Uv.Min), rect.At(quad.Uv.Max)) : quad.Uv;
    }

    private void Upload()
    {
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(GLEnum.ArrayBuffer, vertexBuffer);
        Gl.BufferData<Corner>(GLEnum.ArrayBuffer, CollectionsMarshal.AsSpan(corners), GLEnum.StreamDraw);
        if (indexedQuads < QuadCount)
        {
            // Makes room for twice the need, so that a slowly growing batch seldom rebuilds the
            // indices: 10 quads make enough for 20.
            indexedQuads = QuadCount * 2;
            int[] pattern = [0, 1, 2, 2, 1, 3], indices = new int[indexedQuads * 6];
            // Index 7 becomes 7 / 6 * 4 + 1 = 5, the second corner of the second quad.
            for (int i = 0; i < indices.Length; i++) indices[i] = i / 6 * 4 + pattern[i % 6];
            Gl.BufferData<int>(GLEnum.ElementArrayBuffer, indices, GLEnum.StaticDraw);
        }

        if (glyphVersion == GlyphAtlas.Version) return;
        glyphVersion = GlyphAtlas.Version;
        BindTexture(TextureSlot.Glyphs, glyphTexture);
        Gl.TexSubImage2D<byte>(
            GLEnum.Texture2D, 0, 0, 0, GlyphAtlas.Size, (uint)GlyphAtlas.UsedRows, GLEnum.Red, GLEnum.UnsignedByte,
            GlyphAtlas.Pixels);
    }

    /// <summary>A vertex of <c>canvas.vert</c>.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Corner(
        Vector4 ClipPosition, Vector4 LocalAndUv, Vector4 ToClipEdges, Color Tint, Vector4 HalfSizeAndKind,
        Vector4 EdgeStyle);
}
