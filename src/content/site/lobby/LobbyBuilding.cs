/*
 * Builds the lobby from one floor plan and four walls, which the outer shell, the inner lining and
 * the colliders all read, so that they agree on the openings. Build adds the meshes, the colliders
 * and the interior, then has LobbyDressing furnish the room and ReceptionDesk add the counter,
 * whose node it returns. The dressing takes its walls and ceiling height from here.
 */
namespace Marrowgate.Content;

/// <summary>The reception: a gabled pavilion with a doorway to the street and one to the courtyard.</summary>
internal static class LobbyBuilding
{
    public const float Ceiling = 3.1f;
    private const float Eaves = 3.3f, Rise = 1.7f;

    public static readonly Area Plan = new(1, 8, 0, 7);
    public static readonly (Area Area, float Height) Roof = (Plan, Ceiling + 0.25f);

    /// <summary>
    /// An opening with a fourth value is a window with its sill at that height; the one without,
    /// from 4 to 6, is the doorway.
    /// </summary>
    public static readonly Wall Front = Wall.South(0, 1, 8, Eaves,
        new(1.6f, 3.4f, 2.5f, 0.8f), new(4, 6, 2.5f), new(6.5f, 7.5f, 2.5f, 0.8f));

    public static readonly Wall Back = Wall.North(7, 1, 8, Eaves, new Opening(4.5f, 6.5f, 2.5f));
    public static readonly Wall KeyWall = Wall.West(1, 0, 7, Eaves);
    public static readonly Wall WindowWall =
        Wall.East(8, 0, 7, Eaves, new(0.7f, 2.3f, 2.5f, 0.95f), new(4.7f, 6.3f, 2.5f, 0.95f));

    /// <summary>
    /// Static fields are set in textual order, so this must stay below the four walls that it
    /// collects.
    /// </summary>
    private static readonly Wall[] Walls = [Front, Back, KeyWall, WindowWall];

    private static readonly Mesh Shell = Model.Build(m =>
    {
        foreach (var wall in Walls)
        {
            wall.Outside(m, Finishes.Grained(Paint.Hex(0xF7CDB6)));
            wall.OuterBand(m, Finishes.Brick, 0, 0.5f);
            wall.Joinery(m, Palette.Chalk, paneWidth: 0.9f);
        }
        m.Group(Plan.Centre with { Y = Eaves }, () => GabledRoof(m));
    });

    private static readonly Mesh Lining = Model.Build(m =>
    {
        Plan.Floor(m, Finishes.Bonded(Palette.Oak));
        Plan.Ceiling(m, Palette.Chalk, Ceiling);
        foreach (var wall in Walls)
        {
            // One wall gets a darker colour. The plaster stops at the ceiling, though the wall
            // itself goes on to the eaves, 0.2 higher.
            var plaster = Finishes.Grained(wall == KeyWall ? Palette.DeepTeal : Palette.Cream);
            (wall with { Height = Ceiling }).Inside(m, plaster);
            // The bands differ in how far they stand out, from 0.012 for the panelling to 0.05 at
            // the ceiling, so the walnut trims overlap the panel's edges without sharing a
            // surface.
            wall.InnerBand(m, Palette.Mint, 0.12f, 0.7f, 0.012f);
            wall.InnerBand(m, Palette.Walnut, 0, 0.12f, 0.025f);
            wall.InnerBand(m, Palette.Walnut, 0.7f, 0.74f, 0.03f);
            wall.InnerBand(m, Palette.Walnut, Ceiling - 0.1f, Ceiling, 0.05f);
        }
        // Beams at z = 1.4, 2.8, 4.2 and 5.6 divide the 7 m room into five equal parts.
        m.Repeat(4, new(0, 0, 1.4f), _ =>
            m.Box(Palette.Walnut, new(6.8f, 0.14f, 0.14f), new(4.5f, Ceiling - 0.075f, 1.4f)));
    });

    /// <returns>The desk.</returns>
    public static Node Build(Node lobby)
    {
        lobby.Props(Shell, Lining);
        foreach (var wall in Walls) wall.Collide(lobby);
        // Ground's patches leave this plan out, so the lobby brings its own floor to walk on, 1
        // deep like theirs.
        lobby.Surface(PlacingTag.Sidewalk).Solid(Plan.Between(-1, 0));
        lobby.Solid(Plan.Between(Ceiling, Eaves + Rise));
        lobby.Add(new Interior(Plan.Room(Ceiling)) { Light = Color.Hex(0xFFEFD8) });
        LobbyDressing.Build(lobby);
        return ReceptionDesk.Build(lobby);
    }

    private static void GabledRoof(Model m)
    {
        m.Extrude(Finishes.Stucco, [new(-3.6f, 0), new(3.6f, 0), new(0, Rise)], 7.2f);
        m.Box(Palette.Chalk, new(7.32f, 0.12f, 7.32f), new(0, -0.02f, 0));
        // Each slab starts at the ridge and is turned down by atan(1.7 / 3.6), about 25 degrees,
        // to lie on the gable. The slope is 3.98 long and the slab 4.7, so some 0.7 overhangs as
        // the eaves.
        m.Mirror(() => m.Group(new(0, Rise, 0), () =>
        {
            m.Box(Finishes.Bonded(Palette.Teal), new(4.7f, 0.12f, 8.4f), new(2.35f, 0.08f, 0));
            m.Repeat(2, new(0, 0, 8.46f), _ =>
                m.Box(Palette.Chalk, new(4.75f, 0.26f, 0.08f), new(2.36f, 0.03f, -4.23f)));
        }, new(0, 0, -MathF.Atan2(Rise, 3.6f) / Maths.DegreesToRadians)));
        // Turned 45 degrees, the bar has an edge on top and covers the joint where the two slabs
        // meet.
        m.Box(Palette.Coral, new(0.3f, 0.3f, 8.62f), new(0, Rise + 0.08f, 0), turn: new(0, 0, 45));
    }
}
