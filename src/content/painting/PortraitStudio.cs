/*
 * Draws a mesh on the processor and returns its RGBA bytes. Shoot projects the vertices, draws
 * opaque sections before blended ones and lets Develop average the samples down to pixels. Draw
 * fills each triangle, with Shade colouring every sample. All of them work on the shared colors
 * and depths; only depths is reset by Shoot, so each picture needs a new studio.
 */
namespace Marrowgate.Content;

/// <summary>A small rasteriser with a fixed light and no perspective. It takes one picture.</summary>
internal sealed class PortraitStudio(int pixels)
{
    /// <summary>
    /// Samples along each side of a pixel: a picture 160 wide is drawn 320 wide, with four samples
    /// to the pixel.
    /// </summary>
    private const int Supersampling = 2;
    private const float Margin = 0.04f;

    /// <summary>
    /// In camera space, where smaller Z is nearer: the light comes from the upper left, on the
    /// viewer's side.
    /// </summary>
    private static readonly Vector3 ToLight = Vector3.Normalize(new(-0.5f, 0.7f, -0.6f));
    /// <summary>
    /// Halfway between the light and the viewer at -Z. A surface facing this way shines brightest.
    /// </summary>
    private static readonly Vector3 Glint = Vector3.Normalize(ToLight - Vector3.UnitZ);

    private readonly int size = pixels * Supersampling;

    /// <summary>Premultiplied by alpha, so that edges and glass average correctly.</summary>
    private readonly Vector4[] colors = new Vector4[pixels * pixels * Supersampling * Supersampling];

    private readonly float[] depths = new float[pixels * pixels * Supersampling * Supersampling];

    public byte[] Shoot(Geometry geometry, Quaternion camera)
    {
        Array.Fill(depths, float.MaxValue);
        var corners = Project(geometry.Vertices, Quaternion.Inverse(camera));
        int[] indices = geometry.Indices;
        // Relies on Opaque being the lowest BlendMode value. Blended surfaces must find the opaque
        // colours and depths already in place. The sort is stable, so blended sections keep their
        // own order.
        foreach (var (material, start, count) in geometry.Sections.OrderBy(section => section.Material.Blend))
        {
            for (int i = start; i < start + count; i += 3)
            {
                Draw(material, corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]]);
            }
        }
        return Develop();
    }

    /// <summary>
    /// Red is in the lowest byte and alpha in the highest, so 0x80FF0000 is blue at about half
    /// alpha.
    /// </summary>
    private static Vector4 Unpack(uint color) =>
        new Vector4((byte)color, (byte)(color >> 8), (byte)(color >> 16), color >> 24) / 255;

    /// <summary>
    /// Takes the nearest texel. When repeating, -0.25 wraps to 0.75, which is texel 3 of 4. The
    /// final remainder catches a tiny negative whose fraction rounds up to 1. Other textures hold
    /// their edge texels.
    /// </summary>
    private static Vector4 Sample(Texture texture, Vector2 uv)
    {
        int Index(float at, int length) => texture.Repeats
            ? (int)((at - MathF.Floor(at)) * length) % length
            : Math.Clamp((int)(at * length), 0, length - 1);
        int texel = Index(uv.Y, texture.Height) * texture.Width + Index(uv.X, texture.Width);
        return Unpack(BitConverter.ToUInt32(texture.Pixels, texel * 4));
    }

    /// <summary>
    /// Returns a colour premultiplied by alpha, or zero for a sample to be dropped. Glow and gloss
    /// come from one vertex and are flat across the triangle.
    /// </summary>
    private static Vector4 Shade(Material material, in Vertex flat, Vector4 color, Vector3 normal, Vector2 uv)
    {
        color *= new Vector4(material.Tint.R, material.Tint.G, material.Tint.B, material.Tint.A);
        if (material.Texture is { } texture) color *= Sample(texture, uv / material.TileSize);

        // Opaque materials have no half measures: a sample under half alpha is a hole, and any
        // other comes out solid.
        if (material.Blend == BlendMode.Opaque && color.W < 0.5f) return Vector4.Zero;
        // A surface facing the viewer, with normal (0, 0, -1), gets 0.72 + 0.1 + 0.26 × 0.57,
        // about 0.97. One facing straight up gets about 0.94. Glow then draws this towards 1, the
        // plain colour.
        float light = 0.72f + 0.05f * normal.Y - 0.1f * normal.Z + 0.26f * Math.Max(0, Vector3.Dot(normal, ToLight));
        light = Maths.Lerp(light, 1, Maths.Clamp01(flat.Glow / 255f + material.Glow));
        float gloss = flat.Gloss / 255f + material.Gloss;
        float shine = gloss > 0 ? 0.35f * gloss * MathF.Pow(Math.Max(0, Vector3.Dot(normal, Glint)), 24) : 0;
        var lit = Vector3.Min(color.AsVector3() * light + new Vector3(shine), Vector3.One);
        return new Vector4(lit, 1) * (material.Blend == BlendMode.Opaque ? 1 : color.W);
    }

    /// <summary>Turns the vertices to the camera and fits them to the picture, with y down.</summary>
    private Vertex[] Project(Vertex[] vertices, Quaternion view)
    {
        // Measured after turning, so the fit suits what the camera sees. At 320 samples, the
        // longer of width and height spans 294.4, leaving 12.8 at either end. Draw does no
        // clipping and relies on this margin to keep its indices inside the arrays.
        var bounds = vertices.Aggregate(Bounds.Empty, (box, vertex) => box.Including(view.Rotate(vertex.Position)));
        var scale = new Vector3(1, -1, 1) * size * (1 - 2 * Margin) / Math.Max(bounds.Size.X, bounds.Size.Y);
        return Array.ConvertAll(vertices, vertex => vertex with
        {
            Position = (view.Rotate(vertex.Position) - bounds.Centre) * scale + new Vector3(size / 2f),
            Normal = view.Rotate(vertex.Normal),
        });
    }

    private void Draw(Material material, in Vertex a, in Vertex b, in Vertex c)
    {
        var (first, second, third) = (a.Position.AsVector2(), b.Position.AsVector2(), c.Position.AsVector2());
        // Twice the signed area. Zero or less means edge-on or facing away; skipping those also
        // keeps the divisions below from dividing by zero.
        float area = Vector2.Cross(second - first, third - first);
        if (area <= 0) return;

        var min = Vector2.Min(first, Vector2.Min(second, third));
        var max = Vector2.Max(first, Vector2.Max(second, third));
        var (colorA, colorB, colorC) = (Unpack(a.Color), Unpack(b.Color), Unpack(c.Color));
        for (int y = (int)min.Y; y <= (int)max.Y; y++)
        {
            for (int x = (int)min.X; x <= (int)max.X; x++)
            {
                // Slightly off centre, so that no sample lies exactly on an edge shared by two triangles.
                var point = new Vector2(x + 0.5013f, y + 0.4971f);
                // The weights of the three corners, which sum to 1: u is 1 at the first corner and
                // 0 along the opposite edge. A negative weight puts the point outside.
                float u = Vector2.Cross(second - point, third - point) / area;
                float v = Vector2.Cross(third - point, first - point) / area;
                float w = 1 - u - v;
                float depth = a.Position.Z * u + b.Position.Z * v + c.Position.Z * w;
                int at = y * size + x;
                // An equal depth passes, so of two surfaces in the same plane the later one shows.
                if (u < 0 || v < 0 || w < 0 || depth > depths[at]) continue;

                var color = Shade(
                    material, a, colorA * u + colorB * v + colorC * w,
                    (a.Normal * u + b.Normal * v + c.Normal * w).Normalized(), a.Uv * u + b.Uv * v + c.Uv * w);
                // Dropped before the depth is written, so a hole does not hide what lies behind
                // it.
                if (color.W == 0) continue;
                // Lays the sample over what is there. White at quarter alpha over solid black
                // gives 0.25 grey, with alpha 0.25 + 0.75 = 1.
                colors[at] = color + colors[at] * (1 - color.W);
                // Blended samples leave the depth alone, so one pane does not hide another drawn
                // after it.
                if (material.Blend == BlendMode.Opaque) depths[at] = depth;
            }
        }
    }

    private byte[] Develop()
    {
        byte[] picture = new byte[pixels * pixels * 4];
        for (int pixel = 0; pixel < pixels * pixels; pixel++)
        {
            // The pixel's top left sample. In a picture 160 wide, pixel 161 is row 1, column 1,
            // giving (320 + 1) × 2 = 642; the loop then reads 642, 643, 962 and 963.
            int corner = (pixel / pixels * size + pixel % pixels) * Supersampling;
            var sum = Vector4.Zero;
            for (int i = 0; i < Supersampling * Supersampling; i++)
            {
                sum += colors[corner + i / Supersampling * size + i % Supersampling];
            }
            // Nothing was drawn here. The bytes stay zero, which is clear, and the division by
            // alpha is avoided.
            if (sum.W == 0) continue;

            // Colour is divided by the summed alpha, but alpha by the sample count. Two solid red
            // samples out of four give full red at half alpha, not a darkened edge.
            var color = new Color(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, sum.W / (Supersampling * Supersampling));
            BitConverter.TryWriteBytes(picture.AsSpan(pixel * 4), color.Packed);
        }
        return picture;
    }
}
