/*
 * Models hair and beards as surfaces a little above the skull, placed by angle round the head,
 * latitude and distance from the skin. Full heads of hair give Shell a hairline and a thickness,
 * and some add Tuft spheres for buns, tails and puffs. Balding and Beard loft rings of their own,
 * because they go only part of the way round. The pieces are attached to the head joint, so they
 * turn with the head.
 */
namespace Marrowgate.Content;

/// <summary>Hair and beards. A hairline is a list of latitudes, from the forehead round to the nape.</summary>
internal static class Hairstyles
{
    /// <summary>
    /// Entry i holds at 22.5 * i degrees from the front, on both sides. Shell reads entries 0 to 8,
    /// so a shorter list fails with an index error.
    /// </summary>
    private static readonly float[] Trimmed = [38, 37, 34, 2, 8, -16, -34, -42, -44];
    private static readonly float[] DrawnBack = [44, 36, 24, 4, 6, -16, -32, -38, -40];

    public static void Cropped(Model m, Appearance look) => Shell(m, look.Hair, Trimmed, 0.012f);

    public static void Parted(Model m, Appearance look)
    {
        Shell(m, look.Hair, Trimmed, 0.02f, sweep: 8);
        Tuft(m, look.Hair, 0.075f, Skull.Point(14, 50, 0.004f), new(1.55f, 0.62f, 1), new(12, 10, -12));
    }

    public static void Tousled(Model m, Appearance look)
    {
        Shell(m, look.Hair, [22, 36, 20, 4, 6, -18, -30, -44, -36], 0.024f, sweep: -5);
        Vector2[] spike = [new(0.055f, -0.05f), new(0, 0.05f)];
        for (int i = 0; i < 5 && !m.IsCoarse; i++)
        {
            var root = Skull.Point(72 * i, 64, 0.035f);
            m.Joint(Bone.Head, () => m.Lathe(look.Hair, spike, root, new(52, 72 * i + 20, 0), sides: 5));
        }
    }

    public static void Afro(Model m, Appearance look) => Shell(m, look.Hair, DrawnBack, 0.07f, curl: 0.004f);

    public static void Curls(Model m, Appearance look) =>
        Shell(m, look.Hair, [36, 32, 28, 4, -2, -24, -34, -36, -36], 0.036f, curl: 0.009f);

    public static void Bob(Model m, Appearance look) =>
        Shell(m, look.Hair, [26, 26, 24, -42, -48, -48, -46, -45, -45], 0.026f, hangs: true);

    public static void Long(Model m, Appearance look) =>
        Shell(m, look.Hair, [42, 32, 16, -56, -62, -72, -100, -112, -115], 0.024f, sweep: 7, hangs: true);

    public static void Bun(Model m, Appearance look)
    {
        Shell(m, look.Hair, DrawnBack, 0.02f);
        Tuft(m, look.Hair, 0.068f, Skull.Point(180, 58, 0.055f), Vector3.One);
    }

    public static void Ponytail(Model m, Appearance look)
    {
        Shell(m, look.Hair, DrawnBack, 0.02f, sweep: -8);
        Tuft(m, look.Hair, 0.056f, Skull.Point(180, -14, 0.075f), new(1, 2.5f, 1), new(12, 0, 0));
        m.Detail(() => Tuft(m, Palette.Coral, 0.032f, Skull.Point(180, 20, 0.03f), Vector3.One));
    }

    public static void Puffs(Model m, Appearance look)
    {
        Shell(m, look.Hair, DrawnBack, 0.016f);
        m.Mirror(() => Tuft(m, look.Hair, 0.072f, Skull.Point(105, 44, 0.055f), Vector3.One));
    }

    public static void Balding(Model m, Appearance look)
    {
        Ring Level(float latitude, float puff) => new(look.Hair, round =>
            Skull.Point(72 + 216 * round, latitude, puff * Math.Min(1, 0.2f + 4 * float.SinPi(round))));
        m.Joint(Bone.Head, () =>
            m.Loft([Level(-32, 0), Level(-16, 0.024f), Level(14, 0.028f), Level(28, 0)], 12, true));
    }

    public static void Moustache(Model m, Appearance look) => m.Detail(() => m.Mirror(() => m.Joint(Bone.Head, () =>
        m.Sphere(look.Hair, 0.014f, Skull.Front(0.024f, -0.066f), new(2.2f, 0.95f, 0.9f), new(0, 14, -14), 5))));

    public static void Beard(Model m, Appearance look)
    {
        Ring Level(float down, float puff) => new(look.Hair, round =>
        {
            // At the chin across is 0, so the edge is at latitude -46 and the thickness is 1.2
            // times puff. At either end across is 1 or -1, the edge rises to 4 and the thickness
            // falls to 0.2 times puff.
            float across = 2 * round - 1, edge = -46 + 50 * MathF.Pow(Math.Abs(across), 1.7f);
            return Skull.Point(88 * across, Maths.Lerp(edge, -84, down), puff * (1.2f - across * across));
        });
        m.Joint(Bone.Head, () =>
            m.Loft([Level(1, 0.02f), Level(0.55f, 0.032f), Level(0.2f, 0.022f), Level(0, 0.004f)], 12, true));
        Moustache(m, look);
    }

    /// <summary>Covers the head down to a line, <paramref name="puff"/> thick.</summary>
    /// <param name="sweep">Lowers the fringe on one side and lifts it on the other, by degrees.</param>
    /// <param name="hangs">Falls straight from the widest part of the head, in place of following the neck in.</param>
    public static void Shell(
        Model m, Paint paint, float[] line, float puff, float sweep = 0, float curl = 0, bool hangs = false)
    {
        const int sides = 16;
        if (m.IsCoarse) puff += 0.008f;

        float Edge(float round)
        {
            int column = (int)MathF.Round(round * sides), fromFront = Math.Min(column, sides - column);
            // The sine is 1 at column 2 and -1 at column 14, so a sweep of 8 turns an edge of 34
            // into 42 on one side and 26 on the other.
            return line[fromFront] + (fromFront <= 2 ? sweep * float.SinPi(4 * round) : 0);
        }

        Ring Level(int row, float lowest, Paint shade) => new(shade, round =>
        {
            // Each row goes another 15% of the way to the crown, but no lower than its floor. A
            // nape edge of -44 gives -23.9 in row 1, which the floor raises to -12.
            float latitude = Math.Max(lowest, Maths.Lerp(Edge(round), 90, 0.15f * row));
            // Curls alternate in sign from column to column and from row to row. At the crown
            // there are none, since all columns share one point there.
            float bump = latitude < 90 ? curl * float.CosPi(round * sides + row) : 0;
            float thickness = (row == 0 ? Math.Min(puff * 0.8f, 0.042f) : puff) + bump;
            // Here a latitude is a drop of 0.003 per degree, so a hanging line may pass -90: -115
            // hangs 0.345 below the widest part.
            return hangs && latitude < 0
                ? Skull.Point(360 * round, 0, thickness) + Vector3.UnitY * latitude * 0.003f
                : Skull.Point(360 * round, latitude, thickness);
        });

        // The roots lie under the skin, so no gap shows below the edge of the hair. The floor of
        // -50 keeps them on the skull when the line is a hanging length.
        var roots = new Ring(
            paint.Darker(0.25f), round => Skull.Point(360 * round, Math.Max(Edge(round), -50), -0.012f));
        var sheen = paint with { Gloss = 0.2f };
        // The coarse model does without the AsDetail rings, so the floor of row 3 moves up to 56,
        // nearer the middle between 18 and 90.
        m.Joint(Bone.Head, () => m.Loft([roots, Level(0, -180, sheen), Level(1, -12, sheen).AsDetail(),
            Level(2, 18, sheen), Level(3, m.IsCoarse ? 56 : 44, sheen), Level(4, 68, sheen).AsDetail(),
            Level(5, 90, sheen)], sides));
    }

    private static void Tuft(Model m, Paint paint, float radius, Vector3 at, Vector3 stretch, Vector3 turn = default) =>
        m.Joint(Bone.Head, () => m.Sphere(paint with { Gloss = 0.2f }, radius, at, stretch, turn, sides: 8));
}
