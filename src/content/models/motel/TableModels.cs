/*
 * Builds the motel's desk and coffee table once each, standing on y = 0. Their parts are placed by
 * fixed heights that stack on one another, so changing a leg, top or shelf means moving what rests
 * on it.
 */
using static Marrowgate.Content.Joinery;

namespace Marrowgate.Content;

public static class TableModels
{
    public static Mesh Desk { get; } = Model.Build(m =>
    {
        SplayedLegs(m, new(0.98f, 0.38f), 0.61f, 0.03f);
        m.Box(Teak, new(1.2f, 0.035f, 0.56f), new(0, 0.7425f, 0), bevel: 0.012f);
        m.Box(Palette.Walnut, new(1.1f, 0.13f, 0.48f), new(0, 0.66f, 0), bevel: 0.01f);
        Drawer(m, Palette.Cream, new(0.64f, 0.1f), new(0.2f, 0.66f, 0.235f));
        m.Box(Palette.Walnut, new(0.34f, 0.18f, 0.46f), new(-0.31f, 0.51f, 0.01f), bevel: 0.01f);
        // The pedestal's front and the apron's both lie at z = 0.24, so one depth of 0.235 suits
        // the drawers on either.
        Drawer(m, Palette.Teal, new(0.3f, 0.1f), new(-0.31f, 0.66f, 0.235f));
        Drawer(m, Palette.Teal, new(0.3f, 0.15f), new(-0.31f, 0.52f, 0.235f));
        m.Box(Palette.DeepTeal, new(0.5f, 0.004f, 0.34f), new(0.1f, 0.761f, 0.06f));
        m.Detail(() => m.Box(Palette.Chalk, new(0.17f, 0.004f, 0.23f), new(0.1f, 0.764f, 0.07f), turn: new(0, 12, 0)));
    });

    public static Mesh CoffeeTable { get; } = Model.Build(m =>
    {
        SplayedLegs(m, new(0.66f, 0.28f), 0.38f, 0.028f);
        // Scaling only Z turns the round top into an oval, 1.1 long and about 0.59 deep.
        m.Group(new(0, 0.38f, 0), () => m.Lathe(
            Teak, [new(0, 0), new(0.52f, 0), new(0.55f, 0.028f), new(0.545f, 0.04f), new(0, 0.04f)], sides: 20),
            scale: new(1, 1, 0.54f));
        m.Box(Palette.Walnut, new(0.7f, 0.018f, 0.32f), new(0, 0.18f, 0));
        m.Box(Palette.Coral, new(0.27f, 0.02f, 0.2f), new(0.1f, 0.2f, 0.04f), turn: new(0, 10, 0));
        m.Box(Palette.Cream, new(0.25f, 0.016f, 0.18f), new(0.08f, 0.218f, 0.04f), turn: new(0, -8, 0));
    });
}
