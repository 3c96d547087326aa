/*
 * Builds the potted plants and the vase of tulips, mostly by setting Leaf from Joinery around the
 * upright axis. Remainders of the leaf's index vary length, tilt and shade, so a plant looks
 * irregular but is the same on every build. Roots start at or below the soil or the vase's
 * stopper, which hides their cut ends.
 */
using static Marrowgate.Content.Joinery;

namespace Marrowgate.Content;

public static class HousePlantModels
{
    public static Mesh SnakePlant { get; } = Model.Build(m =>
    {
        m.Legs(Teak, new(0.22f, 0.22f), 0.3f, 0.018f);
        // Around gives the second bar a half turn, which would lay it on the first; i * 90 makes
        // them cross. The pot rests on them.
        m.Around(2, i => m.Box(Teak, new(0.3f, 0.025f, 0.025f), new(0, 0.15f, 0), turn: new(0, 45 + i * 90, 0)));
        m.Group(new(0, 0.16f, 0), () => Pot(m, Palette.Enamel, 0.15f, 0.26f));
        m.Around(11, i => Leaf(
            m, i % 2 == 0 ? Palette.Leaf : Palette.DarkLeaf, 0.38f + i * 5 % 7 * 0.045f, 0.085f, 14,
            new(0, 0.38f, 0.025f + i % 3 * 0.025f), new(i % 3 * 4, 20, 0)));
    });

    public static Mesh Palm { get; } = Model.Build(m =>
    {
        Pot(m, Palette.Terracotta, 0.22f, 0.4f);
        m.Repeat(5, new(0, 0.16f, 0), i => m.Lathe(
            Palette.Oak.Darker(0.25f + i % 2 * 0.1f), [new(0.034f, 0), new(0.05f, 0.16f), new(0, 0.17f)],
                new(0, 0.36f, 0),
            sides: 6));
        // Three tiers of five, as 15 divides by 3. The dark tier tilts 44 and droops 100 degrees,
        // the lightest 4 and 64.
        m.Around(15, i => Leaf(
            m, i % 3 == 0 ? Palette.DarkLeaf : Palette.Leaf.Lighter(i % 3 * 0.04f), 0.62f, 0.15f, 100 - i % 3 * 18,
            new(0, 1.14f, 0), new(44 - i % 3 * 20, 0, 0)));
    });

    public static Mesh Tulips { get; } = Model.Build(m =>
    {
        m.Lathe(Palette.Teal with { Gloss = 0.7f },
            [new(0.04f, 0), new(0.068f, 0.06f), new(0.06f, 0.12f), new(0.03f, 0.18f), new(0.04f, 0.21f), new(0, 0.19f)],
            sides: 10);
        Paint[] petals = [Palette.Coral, Palette.Mustard, Palette.Cherry, Palette.Blush, Palette.Mustard];
        m.Around(petals.Length, i =>
        {
            // Taller flowers stand nearer the middle: 0.34 high at 0.085 out, 0.4 at 0.035.
            var head = new Vector3(0, 0.34f + i % 3 * 0.03f, 0.085f - i % 3 * 0.025f);
            m.Tube(Palette.Leaf, 0.004f, [new(0, 0.19f, 0.005f), head], sides: 4);
            m.Lathe(petals[i],
                [new(0, -0.004f), new(0.022f, 0.008f), new(0.027f, 0.03f), new(0.018f, 0.06f), new(0, 0.045f)],
                head, new(16, 0, 0), sides: 6);
            Leaf(m, Palette.Leaf, 0.16f, 0.035f, 60, new(0, 0.19f, 0), new(10, 36, 0));
        });
    });

    private static void Pot(Model m, Paint paint, float radius, float height)
    {
        m.Lathe(paint,
        [
            new(0, 0), new(radius * 0.75f, 0), new(radius, height * 0.8f), new(radius, height),
                new(radius * 0.88f, height),
            new(radius * 0.88f, height * 0.88f),
        ]);
        // A touch wider than the pot's inner wall, so no gap shows around the soil.
        m.Lathe(Palette.Soil, [new(radius * 0.89f, height * 0.9f), new(0, height * 0.9f)]);
    }
}
