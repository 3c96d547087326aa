namespace Marrowgate.Content;

/// <summary>A two-deck stock trolley. It rolls towards +Z, with its handle behind.</summary>
public static class TrolleyModel
{
    private const float LowerDeck = 0.2f;
    private const float UpperDeck = 0.62f;

    /// <summary>The middle of the bar that is held.</summary>
    public static Vector3 Handle => new(0, 1.04f, -0.68f);

    public static Fixture Fixture { get; } = new(new(0.68f, 1.06f, 1.4f), Build)
    {
        // Only the lower deck and the handle, so that every box on board can be aimed at.
        Solids =
        [
            new(new(-0.34f, 0, -0.6f), new(0.34f, LowerDeck, 0.6f)),
            new(new(-0.34f, UpperDeck, -0.7f), new(0.34f, 1.06f, -0.6f)),
        ],
    };

    /// <summary>About the trolley's origin. Boxes ride small enough for the largest to fit a cell.</summary>
    public static GridLayout Grid { get; } = new()
    {
        productCount = 6,
        dimension = (1, 3),
        offset = new(0, LowerDeck, 0),
        spacing = new(0, UpperDeck - LowerDeck, 0.38f),
        scaleMultiplier = 0.55f,
    };

    private static void Build(Model m)
    {
        foreach (float y in (ReadOnlySpan<float>)[LowerDeck, UpperDeck])
        {
            m.Box(Palette.Coral with { Gloss = 0.3f }, new(0.68f, 0.044f, 1.22f), new(0, y - 0.026f, 0), bevel: 0.015f);
            m.Repeat(5, new(0.118f, 0, 0), _ =>
                m.Box(Palette.Oak, new(0.108f, 0.01f, 1.14f), new(-0.236f, y - 0.005f, 0)));
        }
        m.Mirror(() =>
        {
            const float X = 0.315f;
            m.Tube(Palette.Steel, 0.016f, [new(X, 0.18f, -0.585f), new(X, 0.92f, -0.585f), Handle with { X = X }]);
            m.Tube(Palette.Steel, 0.016f, [new(X, 0.18f, 0.585f), new(X, UpperDeck - 0.02f, 0.585f)]);
            Caster(m, new(0.26f, 0, 0.48f));
            Caster(m, new(0.26f, 0, -0.48f));
        });
        m.Cylinder(Palette.Charcoal, 0.022f, 0.68f, Handle, new(0, 0, 90), sides: 8);
        m.Tube(Palette.Steel, 0.012f, [new(-0.315f, 0.82f, -0.585f), new(0.315f, 0.82f, -0.585f)]);
    }

    private static void Caster(Model m, Vector3 at) => m.Group(at, () =>
    {
        m.Cylinder(Palette.Charcoal, 0.066f, 0.04f, new(0, 0.066f, 0), new(0, 0, 90));
        m.Box(Palette.Steel, new(0.056f, 0.11f, 0.04f), new(0, 0.105f, 0.012f), turn: new(15, 0, 0));
    });
}
