/*
 * Models a ground-floor corner room and gives it collision, floor, ceiling fill and interior. The
 * static meshes are made from the same Plan and walls that Build later uses for colliders, so a
 * changed measure moves both. Front is used twice: at full height to the eaves for the outside,
 * and cut to the ceiling for the inside. The outer halves of the back and east walls come from
 * MotelBuilding.
 */
namespace Marrowgate.Content;

/// <summary>The room in the motel's corner where the cleaners wait.</summary>
internal static class Laundry
{
    private const float Ceiling = MotelRooms.Ceiling;

    private static readonly Area Plan = new(20, 28, 16, 22);
    private static readonly Wall Front = Wall.South(16, 20, 22, MotelBuilding.Eaves, new Opening(20.3f, 21.7f, 2.2f));
    private static readonly Wall Back = Wall.North(22, 20, 28, Ceiling);

    /// <summary>
    /// Inner faces stop at the ceiling, so the front is copied with a lower height. The second
    /// south wall, from 22 to 28, has no opening and closes the side towards the other wing.
    /// </summary>
    private static readonly Wall[] Walls =
    [
        Front with { Height = Ceiling }, Back, Wall.South(16, 22, 28, Ceiling), Wall.West(20, 16, 22, Ceiling),
        Wall.East(28, 16, 22, Ceiling),
    ];

    private static readonly Mesh Shell = Model.Build(m =>
    {
        Front.Outside(m, Finishes.ShadedStucco, overrun: 0);
        Front.Joinery(m, Palette.Chalk);
        Plan.Floor(m, Finishes.Flagged(Palette.Mint));
        Plan.Ceiling(m, Palette.Chalk, Ceiling);
        foreach (var wall in Walls)
        {
            wall.Inside(m, Finishes.Stucco);
            wall.InnerBand(m, Finishes.Bonded(Palette.Cornflower.Lighter(0.3f)), 0, 1.28f, 0.01f);
        }
    });

    private static readonly Mesh Fittings = Model.Build(m =>
    {
        Front.HangOutside(m, 21, 2.52f, () => Signboard.Laundry.Show(m, 1.4f));
        Front.HangOutside(m, 21, SitePlan.StoreyHeight + 1.55f, () => Posters.Show(m, Poster.Lake, 0.9f, Palette.Teal));
        m.Repeat(2, new(4, 0, 0), _ => Fixtures.StripLight(m, new(22, Ceiling, 19)));
        Back.HangInside(m, 24, 1.6f, () =>
        {
            Paint[] towels = [Palette.Chalk, Palette.Coral, Palette.Mustard, Palette.Teal];
            m.Box(Palette.Oak, new(6.4f, 0.04f, 0.4f), new(0, 0, 0.2f));
            // Six piles of three towels: i / 3 picks the pile and i % 3 the layer, each layer 0.04
            // narrower than the one below. Towel 7 is pile 2, layer 1, so it takes colour 3 and
            // lies at x -0.5, y 0.155.
            for (int i = 0; i < 18; i++)
            {
                m.Box(towels[(i / 3 + i % 3) % 4], new(0.5f - i % 3 * 0.04f, 0.09f, 0.32f),
                    new(i / 3 - 2.5f, 0.065f + i % 3 * 0.09f, 0.2f));
            }
        });
    });

    private static readonly Mesh Washer = Model.Build(m =>
    {
        m.Box(Palette.Enamel, new(0.8f, 1, 0.7f), new(0, 0.5f, 0), bevel: 0.03f);
        m.Box(Palette.Teal, new(0.7f, 0.11f, 0.02f), new(0, 0.88f, 0.35f));
        // Turning by 90 about X points the lathe's axis out of the front, which lies at z 0.35.
        // The glass below starts at this ring's last point, radius 0.2 and height 0.04, so no gap
        // shows.
        m.Lathe(Palette.Steel, [new(0.28f, 0), new(0.26f, 0.04f), new(0.2f, 0.04f)], new(0, 0.45f, 0.35f),
            new(90, 0, 0));
        m.Lathe(Palette.Navy with { Gloss = 0.9f }, [new(0.2f, 0.04f), new(0, 0.06f)], new(0, 0.45f, 0.35f),
            new(90, 0, 0));
        m.Detail(() =>
        {
            m.Repeat(2, new(-0.11f, 0, 0), _ => Joinery.Knob(m, Palette.Chalk, 0.035f, new(-0.16f, 0.88f, 0.36f)));
            m.Decal(Palette.Mint with { Glow = 1 }, new(0.2f, 0.05f), new(0.19f, 0.88f, 0.363f));
            m.Sphere(Palette.Cornflower, 0.15f, new(0, 0.35f, 0.4f), new(1, 0.6f, 0.15f), sides: 6);
            m.Sphere(Palette.Chalk, 0.06f, new(-0.06f, 0.42f, 0.41f), new(1, 0.8f, 0.3f), sides: 6);
        });
    });

    public static void Build(Node laundry)
    {
        laundry.Prop(Shell);
        laundry.Shadowless(Fittings);
        // The washers stand at x 21 to 26.5. The half turn points their fronts away from the back
        // wall at z 22.
        for (int i = 0; i < 6; i++) laundry.Prop(Washer, new(21 + i * 1.1f, 21.5f, 180)).Footprint(0.8f, 1, 0.7f);
        // Front gives the outer half up to the eaves, and the loop then gives the inner halves up
        // to the ceiling, so the two do not overlap.
        Front.Collide(laundry, inner: 0);
        foreach (var wall in Walls) wall.Collide(laundry, outer: 0);
        laundry.Surface(PlacingTag.Sidewalk).Solid(Plan.Between(-0.15f, 0));
        // Fills the space from the ceiling to the eaves, as this corner has no room upstairs.
        laundry.Solid(Plan.Between(Ceiling, MotelBuilding.Eaves));
        laundry.Add(new Interior(Plan.Room(Ceiling)));
    }
}
