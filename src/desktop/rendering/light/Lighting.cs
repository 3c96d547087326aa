/*
 * Works out the sun's direction and light, keeps the room and lamp grids up to date, and hands the
 * results to the shaders as a table texture and a uniform block. Update must run before Publish,
 * which reads the sun values and grid placements it leaves behind. Publish also takes the shadow
 * map's matrix and texel sizes, so the shadow pass has to be aimed in between, once ToSun and
 * SunLight are known.
 */
namespace Marrowgate.Desktop;

/// <summary>Turns a stage's sun, sky, rooms and lamps into what the shaders read.</summary>
internal sealed class Lighting
{
    private const float SunStrength = 1.08f;
    private const float SkyStrength = 0.98f;
    private const float HazePerMetre = 0.0032f;

    /// <summary>The sine of the lowest angle that sunlight comes in at; lower, and shadows would be endless.</summary>
    private const float LowestSun = 0.16f;
    private const int TableWidth = 256;

    private static readonly Vector3 GroundColour = new(0.62f, 0.52f, 0.40f);

    private readonly uint uniforms = Gl.GenBuffer();
    private readonly uint tableTexture = NewTexture(TextureSlot.LightTable, GLEnum.Nearest);
    /// <summary>
    /// Five rows of 256 columns. Column 0 stays unused, because number 0 means open air or no lamp.
    /// </summary>
    private readonly Vector4[] table = new Vector4[TableWidth * 5];
    private readonly Lamps lamps;

    public Lighting() => lamps = new(Rooms);

    public Rooms Rooms { get; } = new();

    public Vector3 ToSun { get; private set; }

    public Vector3 SunLight { get; private set; }

    public void Update(Stage stage)
    {
        // The argument is evaluated first, so the room grid is already current when the lamps look
        // up which room they are in.
        lamps.Update(stage.Lamps, roomsChanged: Rooms.Update(stage.Interiors));
        var toSun = -stage.Sun?.Node.Forward ?? Vector3.UnitY;
        // Raising Y before normalizing keeps the direction's length at one: a level (1, 0, 0)
        // becomes about (0.987, 0.158, 0). A sun below the horizon is lifted the same way.
        ToSun = Vector3.Normalize(toSun with { Y = Math.Max(toSun.Y, LowestSun) });
        SunLight = stage.Sun is { } sun ? sun.Color.ToLinear() * sun.Intensity * SunStrength : Vector3.Zero;
        UploadTable();
    }

    public void Publish(Sky sky, Sight sight, ShadowPass shadows, Color horizon)
    {
        var skyLight = sky.Ambient.ToLinear() * SkyStrength;
        // Light bounced off the ground: the sky's, plus 0.45 of the sunlight that falls on a level
        // surface, tinted by the ground's colour.
        var groundLight = (skyLight + SunLight * ToSun.Y * 0.45f) * GroundColour;
        var frame = new FrameUniforms(
            sight.View.WorldToClip, shadows.WorldToMap, new(sight.Eye, 0), new(ToSun, shadows.TexelMetres),
            new(SunLight, shadows.TexelShare), new(skyLight, 0), new(groundLight, 0),
            new(horizon.R, horizon.G, horizon.B, HazePerMetre), Rooms.Placement, lamps.Placement);
        Gl.BindBufferBase(GLEnum.UniformBuffer, 0, uniforms);
        Gl.BufferData(GLEnum.UniformBuffer, new ReadOnlySpan<FrameUniforms>(in frame), GLEnum.StreamDraw);
    }

    /// <summary>A column for each room and lamp, by its number; <c>light.glsl</c> names the rows.</summary>
    private void UploadTable()
    {
        for (int number = 1; number <= Rooms.All.Count; number++)
        {
            var room = Rooms.All[number - 1];
            table[number] = new(room.Bounds.Min, 0);
            table[TableWidth + number] = new(room.Bounds.Max, 0);
            table[TableWidth * 2 + number] = new(room.Light.ToLinear(), 0);
        }

        // An eye used to sunshine hardly notices a porch light.
        float outdoorShare = float.Lerp(1, 0.25f, Maths.Clamp01(SunLight.X * 1.5f - 0.25f));
        for (int number = 1; number <= lamps.Lit.Count; number++)
        {
            var lamp = lamps.Lit[number - 1];
            var position = lamp.Node.Position;
            int room = Rooms.NumberAt(position);
            var light = lamp.Color.ToLinear() * lamp.Intensity * (room == 0 ? outdoorShare : 1);
            // Positions are written on every update, so a lamp that has moved too little to remake
            // the grid still lights from where it is now.
            table[TableWidth * 3 + number] = new(position, 1 / (lamp.Range * lamp.Range));
            table[TableWidth * 4 + number] = new(light, room);
        }
        BindTexture(TextureSlot.LightTable, tableTexture);
        Gl.TexImage2D<Vector4>(
            GLEnum.Texture2D, 0, InternalFormat.Rgba32f, TableWidth, 5, 0, GLEnum.Rgba, GLEnum.Float, table);
    }
}
