/*
 * Strings coloured bulbs between the buildings and lights the porches and the front for the
 * evening. Build hangs the unlit strings under the site node, and puts the lit strings, glows and
 * lights under the evening node. The lit bulbs are slightly larger shells round the unlit ones, so
 * they cover them without changing the daytime mesh. Glow does the same for a single lamp, and
 * Forecourt calls it too.
 */
namespace Marrowgate.Content;

/// <summary>The lights on the buildings that come on in the evening, and the glow of a lit bulb.</summary>
internal static class EveningLights
{
    /// <summary>
    /// The radius is 1, so the scale that Glow sets is the radius of the ball.
    /// </summary>
    private static readonly Mesh Bulb = Model.Build(m => m.Sphere(Palette.Bulb, 1, sides: 8));

    private static readonly (Vector3 From, Vector3 To)[] Strings =
    [
        (new(1, 3.3f, 7.2f), new(0.1f, 4.4f, 14)), (new(4.5f, 4.8f, 7.6f), new(4.1f, 4.6f, 14)),
        (new(8, 3.3f, 7.2f), new(8.1f, 4.4f, 14)), (new(-1.9f, 3.9f, 0.3f), new(1, 3.2f, 0.3f)),
    ];

    /// <summary>
    /// Static fields are set in textual order, so keep Strings above these meshes, whose recipe
    /// reads it.
    /// </summary>
    private static readonly Mesh Festoons = Model.Build(m => Festoon(m, lit: false));
    private static readonly Mesh LitFestoons = Model.Build(m => Festoon(m, lit: true));

    /// <summary>A ball of light that covers an unlit bulb.</summary>
    public static void Glow(this Node evening, Vector3 at, float radius)
    {
        var glow = evening.Child("Glow", at);
        glow.LocalScale = new Vector3(radius);
        glow.Add(new Visual(Bulb) { CastsShadow = false });
    }

    public static void Build(Node site, Node evening, IReadOnlyList<RoomSite> rooms)
    {
        site.Prop(Festoons);
        evening.Add(new Visual(LitFestoons) { CastsShadow = false });
        foreach (var room in rooms)
        {
            evening.Glow(room.Node.ToWorld(RoomFittings.PorchLamp - new Vector3(0, 0.02f, 0)), 0.1f);

            // Every other porch, staggered between the storeys, is enough to light the whole front.
            if ((room.ID + room.ID / 100) % 2 == 0) evening.Light(room.Node.ToWorld(new(0, 2.1f, 1.3f)), 1.2f, 6.5f);
        }
        foreach (float x in (float[])[-20.5f, -13, -6, 5]) evening.Light(new(x, 2.3f, -1.6f), 1.6f, 7);
        evening.Light(new(13, 4.5f, 3), 2, 10);
    }

    private static void Festoon(Model m, bool lit)
    {
        const int Bays = 9;
        Paint[] colours = [Palette.Bulb, Palette.Coral, Palette.Mustard, Palette.Mint];
        foreach (var (from, to) in Strings)
        {
            // The sag is 8% of the span: the first string is about 6.95 long and hangs about 0.56
            // lower in the middle.
            float sag = Vector3.Distance(from, to) * 0.08f;
            // Nine bays need ten points. The sine is 0 at both ends, so the wire still meets its
            // fixings.
            Vector3[] wire = [.. Enumerable.Range(0, Bays + 1).Select(i =>
                Vector3.Lerp(from, to, (float)i / Bays) - Vector3.UnitY * sag * MathF.Sin(MathF.PI * i / Bays))];
            if (!lit) m.Tube(Palette.Charcoal, 0.01f, wire, sides: 3);
            // Skips the two fixings, which leaves eight bulbs.
            for (int i = 1; i < Bays; i++)
            {
                var colour = colours[i % colours.Length].Lighter(lit ? 0.3f : 0) with { Glow = lit ? 1 : 0 };
                m.Sphere(colour, lit ? 0.07f : 0.05f, wire[i] - new Vector3(0, 0.05f, 0), sides: 5);
            }
        }
    }
}
