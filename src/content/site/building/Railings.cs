/*
 * Draws straight rails between two floor points, with uprights spread along the same line. Heights
 * are measured straight up from that line, so on a slope the uprights stay vertical and still meet
 * the rails.
 */
namespace Marrowgate.Content;

/// <summary>Runs of railing between two points on the floor, level or sloping.</summary>
internal static class Railings
{
    public const float Height = 1.05f;

    public static void Balcony(Model m, Vector3 from, Vector3 to)
    {
        Rail(m, Palette.Coral, 0.045f, from, to, Height);
        Rail(m, Palette.Chalk, 0.022f, from, to, 0.12f);
        foreach (var foot in Along(from, to, 0.25f))
        {
            m.Tube(Palette.Chalk, 0.016f, [foot + new Vector3(0, 0.12f, 0), foot + new Vector3(0, Height, 0)],
                sides: 3);
        }
    }

    public static void Roadside(Model m, Vector3 from, Vector3 to)
    {
        Rail(m, Palette.Teal, 0.028f, from, to, 0.85f);
        Rail(m, Palette.Teal, 0.022f, from, to, 0.45f);
        foreach (var foot in Along(from, to, 2))
        {
            m.Lathe(Palette.DeepTeal, [new(0.075f, 0), new(0.05f, 0.93f), new(0.075f, 1), new(0, 1.08f)], foot,
                sides: 6);
        }
    }

    private static void Rail(Model m, Paint paint, float radius, Vector3 from, Vector3 to, float height) =>
        m.Tube(paint, radius, [from + new Vector3(0, height, 0), to + new Vector3(0, height, 0)]);

    private static IEnumerable<Vector3> Along(Vector3 from, Vector3 to, float spacing)
    {
        // Rounds to whole gaps and then shares the length out evenly, so that an upright stands at
        // both ends. A run of 7.6 at a spacing of 2 gives 4 gaps of 1.9 and 5 uprights.
        int gaps = (int)MathF.Round(Vector3.Distance(from, to) / spacing);
        return Enumerable.Range(0, gaps + 1).Select(i => Vector3.Lerp(from, to, (float)i / gaps));
    }
}
