/*
 * Draws the sky as one depth-tested quad, blending two panoramas, and derives from the same
 * panoramas the colour at the horizon. Both jobs choose their textures through First and Second,
 * so a missing first panorama becomes a single overcast pixel and a missing second one repeats the
 * first.
 */
namespace Marrowgate.Desktop;

/// <summary>Fills whatever nothing else has covered with the two panoramas and the sun's disc.</summary>
internal sealed class SkyPass(TextureCache textures)
{
    private static readonly Texture Overcast = new(1, 1, () => [190, 214, 235, 255]);

    private readonly ShaderProgram program = new("sky.vert", "sky.frag");
    private readonly Dictionary<Texture, Color> horizons = [];

    /// <summary>The colour that distant things fade into.</summary>
    public Color Horizon(Sky sky) => Color.Lerp(HorizonOf(First(sky)), HorizonOf(Second(sky)), sky.Blend);

    public void Draw(Stage stage)
    {
        var (camera, sky) = (stage.Camera, stage.Sky);
        var spread = Matrix4x4.CreateScale(new Vector3(camera.HalfExtent, 1));
        SetDrawState(testDepth: true, blend: false);
        textures.Bind(First(sky), shrinks: false);
        textures.Bind(Second(sky), TextureSlot.SecondPicture, shrinks: false);
        program.Use();
        // Stretches screen positions to the camera's field of view, then turns them into world
        // directions.
        program.Set("screenToRay", spread * Matrix4x4.CreateFromQuaternion(camera.Rotation));
        program.Set("blend", sky.Blend);
        // Without a sun the disc points straight down.
        program.Set("toDisc", new Vector4(-stage.Sun?.Node.Forward ?? -Vector3.UnitY, 0));
        DrawQuads(1);
    }

    private static Texture First(Sky sky) => sky.Texture1 ?? Overcast;

    private static Texture Second(Sky sky) => sky.Texture2 ?? First(sky);

    private Color HorizonOf(Texture panorama)
    {
        if (horizons.TryGetValue(panorama, out var known)) return known;
        // Averages one row just above the middle, ignoring alpha, and keeps the answer for each
        // texture. A height of 512 gives row 253, and the one-pixel fallback gives row 0.
        var row = panorama.Pixels.AsSpan((int)(panorama.Height * 0.495f) * panorama.Width * 4, panorama.Width * 4);
        var sum = Vector3.Zero;
        for (int i = 0; i < row.Length; i += 4) sum += new Vector3(row[i], row[i + 1], row[i + 2]);
        sum /= 255 * panorama.Width;
        return horizons[panorama] = new(sum.X, sum.Y, sum.Z);
    }
}
