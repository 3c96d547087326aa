namespace Marrowgate.Content;

/// <summary>Things that are there to catch the player's eye.</summary>
public static class MarkerModels
{
    private static readonly Paint Ribbon = Paint.Hex(0xE23A55, gloss: 0.5f, glow: 0.15f);

    private static readonly Mesh[] Ribbons =
        [.. Enum.GetValues<BoxSize>().Select(size => Model.Build(m => Tie(m, BoxModels.ForGoods(size).Size)))];

    /// <summary>The tutorial's arrow. It points down at its origin, and looks the same from every side.</summary>
    public static Mesh Arrow { get; } = Model.Build(m =>
    {
        var gold = Paint.Hex(0xFFC21F, gloss: 0.5f, glow: 0.6f);
        m.Lathe(gold, [new(0, 0), new(0.18f, 0.24f), new(0.17f, 0.26f)], sides: 16);
        m.Lathe(gold.Darker(0.15f), [new(0.17f, 0.26f), new(0.07f, 0.26f)], sides: 16);
        m.Lathe(gold, [new(0.07f, 0.26f), new(0.07f, 0.5f), new(0.055f, 0.52f), new(0, 0.52f)], sides: 16);
    });

    /// <summary>A ribbon and bow for a shut box of this size, about the box's own origin.</summary>
    public static Mesh GiftBow(BoxSize size) => Ribbons[(int)size];

    private static void Tie(Model m, Vector3 box)
    {
        const float Width = 0.07f, Slack = 0.014f;
        m.Box(Ribbon, new(box.X + Slack, box.Y + 0.004f, Width), new(0, box.Y / 2 + 0.003f, 0));
        m.Box(Ribbon, new(Width, box.Y + 0.006f, box.Z + Slack), new(0, box.Y / 2 + 0.004f, 0));
        m.Group(new(0, box.Y + 0.01f, 0), turn: new(0, 45, 0), pieces: () =>
        {
            m.Sphere(Ribbon.Darker(0.15f), 0.035f, new(0, 0.02f, 0));
            m.Around(4, _ => m.Group(
                new(0.07f, 0.05f, 0), turn: new(0, 0, 28), scale: new(1.5f, 0.75f, 3.4f),
                pieces: () => m.Torus(Ribbon.Lighter(0.1f), 0.05f, 0.016f, turn: new(90, 0, 0))));
        });
    }
}
