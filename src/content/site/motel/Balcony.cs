/*
 * Builds the L-shaped upper walkway, the columns beside it and the one flight of stairs. Decks,
 * Flight, Rails and Columns hold the layout, and both the meshes and the colliders are made from
 * them, so that what is seen and what blocks stay together. Build adds the meshes first, then
 * solids for the decks, columns and rails, and a sloping bar for the stairs. Heights come from
 * SitePlan.StoreyHeight and MotelBuilding.Eaves.
 */
namespace Marrowgate.Content;

/// <summary>The upper walkway on its columns, and the stairs that lead up to it.</summary>
internal static class Balcony
{
    private const float Level = SitePlan.StoreyHeight, Thickness = 0.25f;
    private const int Steps = 18;

    /// <summary>
    /// The two decks meet at z = 14 and form the L.
    /// </summary>
    private static readonly Area[] Decks = [new(0, 22, 14, 16), new(20, 22, -4, 14)];
    private static readonly Area Flight = new(14, 20, 12.1f, 13.9f);

    /// <summary>
    /// The rail along x = 20.1 starts at the flight's south side, 12.1, and not at the corner,
    /// 14.1, which leaves the way open from the stairs to the deck. The last two slope up either
    /// side of the flight.
    /// </summary>
    private static readonly (Vector3 From, Vector3 To)[] Rails =
    [
        (new(0.1f, Level, 15.9f), new(0.1f, Level, 14.1f)),
        (new(0.1f, Level, 14.1f), new(20.1f, Level, 14.1f)),
        (new(20.1f, Level, Flight.South), new(20.1f, Level, -3.9f)),
        (new(20.1f, Level, -3.9f), new(21.9f, Level, -3.9f)),
        (new(Flight.West, 0, Flight.South), new(Flight.East, Level, Flight.South)),
        (new(Flight.West, 0, Flight.North), new(Flight.East, Level, Flight.North)),
    ];

    /// <summary>
    /// The first row runs from x = 0.1 to 20.1 and includes the corner. The second runs from z =
    /// -3.9 to 12.1, so the corner gets no second column.
    /// </summary>
    private static readonly Place[] Columns =
    [
        .. Enumerable.Range(0, 6).Select(i => new Place(0.1f + 4 * i, 14.1f)),
        .. Enumerable.Range(0, 5).Select(i => new Place(20.1f, -3.9f + 4 * i)),
    ];

    private static readonly Mesh Column = Model.Build(m =>
    {
        m.Box(Palette.Chalk, new(0.16f, MotelBuilding.Eaves, 0.16f), new(0, MotelBuilding.Eaves / 2, 0));
        m.Box(Finishes.Brick, new(0.3f, 0.64f, 0.3f), new(0, 0.32f, 0));
        // Two collars, one at 2.7 and one a storey and 0.1 higher.
        m.Repeat(2, new(0, Level + 0.1f, 0), _ => m.Box(Palette.Teal, new(0.24f, 0.1f, 0.24f), new(0, 2.7f, 0)));
    });

    private static readonly Mesh Stairs = Model.Build(m =>
    {
        // How far one step goes along and up: 6 / 18 = 0.333 along, and an eighteenth of the
        // storey up. Repeat moves the same drawing on by this much for each step.
        var step = new Vector3((Flight.East - Flight.West) / Steps, Level / Steps, 0);
        var foot = new Vector3(Flight.West, 0, Flight.Centre.Z);
        m.Repeat(Steps, step, _ =>
        {
            // The tread is 0.03 longer than the step, so it reaches under the next one and leaves
            // no slit.
            m.Box(Finishes.Grained(Palette.Sand), new(step.X + 0.03f, 0.05f, 1.72f),
                foot + new Vector3(step.X / 2, step.Y - 0.03f, 0));
            // The strip marks the front edge of the tread. Its 14 is Flight.West written out, as
            // are the x values of the side boards below, so they must move with Flight.
            new Area(14, 14.07f, Flight.South, Flight.North).Floor(m, Palette.Terracotta, step.Y + 0.002f);
            m.Box(Palette.Teal, new(0.02f, step.Y - 0.05f, 1.72f), foot + new Vector3(0.02f, step.Y / 2 - 0.03f, 0));
        });
        foreach (float z in (float[])[Flight.South, Flight.North])
        {
            m.Extrude(Palette.Chalk,
                [new(13.85f, 0), new(14.5f, 0), new(20, Level - 0.3f), new(20, Level + 0.2f), new(13.85f, 0.16f)],
                0.09f, new(0, 0, z));
            m.Box(Palette.Chalk, new(0.11f, 1.15f, 0.11f), new(Flight.West, 0.575f, z));
            m.Sphere(Palette.Coral, 0.09f, new(Flight.West, 1.21f, z), sides: 8);
            m.Box(Palette.Chalk, new(0.11f, 1.15f, 0.11f), new(Flight.East, Level + 0.575f, z));
        }
    });

    /// <summary>
    /// The array takes Stairs and Rails as soon as it is set, and static fields are set in textual
    /// order, so it must stay below both.
    /// </summary>
    private static readonly Mesh[] Meshes =
    [
        Stairs,
        .. Rails.Select(rail => Model.Build(m => Railings.Balcony(m, rail.From, rail.To))),
        Model.Build(m =>
        {
            foreach (var deck in Decks)
            {
                deck.Floor(m, Finishes.Paving, Level);
                deck.Ceiling(m, Finishes.Soffit, Level - Thickness);
            }
            // Narrow strips that cover the deck's edges on its open sides. They rise 5 mm above
            // the floor and hang 0.08 below the soffit, which hides the joints.
            foreach (var edge in (Area[])
                [new(-0.05f, 0, 14, 16), new(-0.05f, 20, 13.95f, 14), new(19.95f, 20, -4, 13.95f),
                    new(19.95f, 22, -4.05f, -4)])
            {
                edge.Slab(m, Palette.Teal, Level - Thickness - 0.08f, Level + 0.005f);
            }
        }),
    ];

    public static void Build(Node balcony)
    {
        balcony.Props(Meshes);
        foreach (var deck in Decks) balcony.Surface(PlacingTag.Sidewalk).Solid(deck.Between(Level - Thickness, Level));
        foreach (var column in Columns) balcony.Prop(Column, column).Footprint(0.2f, MotelBuilding.Eaves, 0.2f);
        // The solid stands on the rail's own line and ends 0.1 above the railing's height.
        foreach (var (from, to) in Rails) Bar(balcony, from, to, new(0.1f, Railings.Height + 0.1f), above: true);

        float middle = Flight.Centre.Z;
        // Guests climb a smooth ramp and not eighteen separate steps. It is as wide as the flight,
        // 1.8, and hangs below the line from foot to deck, so its top is the line itself.
        Bar(balcony, new(Flight.West, 0, middle), new(Flight.East, Level, middle), new(1.8f, 0.3f), above: false);

        // Closes the slot between the flight and the deck's edge.
        balcony.Solid(new(Flight.East - 0.1f, Level, Flight.North), new(Flight.East + 0.1f, Level + 1.1f, 14.1f));
    }

    /// <summary>A collider of the given width and height that lies on a line, or hangs below it.</summary>
    private static void Bar(Node parent, Vector3 from, Vector3 to, Vector2 section, bool above) =>
        parent.Child("Bar", from, Rotations.AnglesAlong(to - from)).Solid(
            new(-section.X / 2, 0, 0), new(section.X / 2, above ? section.Y : -section.Y, Vector3.Distance(from, to)));
}
