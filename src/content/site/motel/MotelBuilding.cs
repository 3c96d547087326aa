/*
 * Builds the L-shaped shell that the two wings of rooms and the laundry fit into. The wall list
 * drives both the facade meshes and the outer colliders, while rooms and laundry supply the inner
 * halves. Roof heights are all measured from Eaves. Build adds the shell to the motel node first,
 * then hands child nodes to Balcony and Laundry.
 */
namespace Marrowgate.Content;

/// <summary>The shell round the rooms: end and back walls, and the roof that reaches out over the balcony.</summary>
internal static class MotelBuilding
{
    public const float Eaves = 2 * SitePlan.StoreyHeight - 0.15f;

    /// <summary>
    /// The L is split at z 14 into two rectangles that meet without overlapping. Their inner edges,
    /// z 14 and x 20, lie 2 in front of the rooms' fronts at z 16 and x 22.
    /// </summary>
    public static readonly (Area Area, float Height)[] Roofs =
        [(new(0, 28, 14, 22), Eaves), (new(20, 28, -4, 14), Eaves)];

    private static readonly Wall WestEnd = Wall.West(0, 16, 22, Eaves);
    private static readonly Wall SouthEnd = Wall.South(-4, 22, 28, Eaves);

    private static readonly Wall[] Walls =
        [WestEnd, SouthEnd, Wall.North(22, 0, 28, Eaves), Wall.East(28, -4, 22, Eaves)];

    private static readonly Mesh[] Facades = [.. Walls.Select(wall => Model.Build(m =>
    {
        wall.Outside(m, Finishes.Stucco);
        wall.OuterBand(m, Finishes.Grained(Palette.Coral), 0, 0.3f, 0.02f);
        wall.OuterBand(m, Palette.Chalk, MotelRooms.Ceiling, SitePlan.StoreyHeight - 0.01f);
    }))];

    /// <summary>Posts that close the two corners where the rooms' fronts meet an end wall.</summary>
    private static readonly Mesh Corners = Model.Build(m =>
    {
        new Area(-0.16f, 0.08f, 15.84f, 16.08f).Slab(m, Palette.Chalk, 0, Eaves);
        new Area(21.84f, 22.08f, -4.16f, -3.92f).Slab(m, Palette.Chalk, 0, Eaves);
    });

    private static readonly Mesh Roof = Model.Build(m =>
    {
        // Each layer starts where the last one ends: 0.14, then 0.14 + 0.4 = 0.54, then 0.64 and
        // 1.14. A changed height means moving the layers above it too. A negative reach draws the
        // layer back from the edge.
        Layer(Finishes.Soffit, 0.2f, Eaves, 0.14f);
        Layer(Palette.Coral, 0.35f, Eaves + 0.14f, 0.4f);
        Layer(Palette.Chalk, 0.45f, Eaves + 0.54f, 0.1f);
        Layer(Finishes.Stucco, -0.9f, Eaves + 0.64f, 0.5f);
        Layer(Palette.Teal, -0.8f, Eaves + 1.14f, 0.1f);

        // The outline is drawn flat in X and Z, then laid down by the turn about X. Reach moves
        // each edge outward, the notch included: at 0.35 its corner (20, 14) becomes (19.65,
        // 13.65). The extrusion is centred on its height, hence bottom + height / 2.
        void Layer(Paint paint, float reach, float bottom, float height) => m.Extrude(
            paint,
            [
                new(-reach, 14 - reach), new(20 - reach, 14 - reach), new(20 - reach, -4 - reach),
                new(28 + reach, -4 - reach), new(28 + reach, 22 + reach), new(-reach, 22 + reach),
            ],
            height, new(0, bottom + height / 2, 0), new(90, 0, 0));
    });

    private static readonly Mesh Signs = Model.Build(m =>
    {
        foreach (var (wall, poster) in ((Wall, Poster)[])[(WestEnd, Poster.Hills), (SouthEnd, Poster.Lake)])
        {
            float middle = (wall.From + wall.To) / 2;
            wall.HangOutside(m, middle, 4.5f, () => Signboard.Motel.Show(m, 4.6f, glow: 0.5f));
            wall.HangOutside(m, middle, 1.55f, () => Posters.Show(m, poster, 1.3f, Palette.Teal));
        }
        foreach (var at in (Vector2[])[new(5, 17.5f), new(15, 17.5f), new(23.5f, 2)])
        {
            // 1.24 is the top of the uppermost roof layer, 1.14 + 0.1.
            Fixtures.AirHandler(m, new(at.X, Eaves + 1.24f, at.Y));
        }
    });

    public static void Build(Node motel)
    {
        motel.Props([.. Facades, Corners, Roof, Signs]);
        // With inner at 0 these colliders cover the outside half of each wall, and leave the
        // inside to the paintable room walls and the laundry.
        foreach (var wall in Walls) wall.Collide(motel, inner: 0, outer: 0.15f, footing: Ground.Depth);
        foreach (var (area, _) in Roofs) motel.Solid(area.Between(Eaves, Eaves + 0.6f));
        // The foundations meet at z 16 and stop at -0.15, where the laundry's floor slab begins.
        motel.Solid(new Area(0, 28, 16, 22).Between(-1, -0.15f)).Solid(new Area(22, 28, -4, 16).Between(-1, -0.15f));
        Balcony.Build(motel.Child("Balcony"));
        Laundry.Build(motel.Child("Laundry"));
    }
}
