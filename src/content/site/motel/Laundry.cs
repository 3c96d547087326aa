namespace Marrowgate.Content;

/// <summary>The room in the motel's corner where the cleaners wait.</summary>
internal static class Laundry
{
    private const float Ceiling = MotelRooms.Ceiling;

    private static readonly Area Plan = new(20, 28, 16, 22);
    private static readonly Wall Front = Wall.South(16, 20, 22, MotelBuilding.Eaves, new Opening(20.3f, 21.7f, 2.2f));
    private static readonly Wall Back = Wall.North(22, 20, 28, Ceiling);

    private static readonly Wall[] Walls =
    [
        Front with { Height = Ceiling }, Back, Wall.South(16, 22, 28, Ceiling), Wall.West(20, 16, 22, Ceiling),
        Wall.East(28, 16, 22, Ceiling),
    ];

    private static readonly Mesh Shell = Model.Build(m =>
    {
        Front.Outside(m, Finishes.Stucco, overrun: 0);
        Front.Joinery(m, Palette.Chalk);
        Plan.Floor(m, Finishes.Flagged(Palette.Mint));
        Plan.Ceiling(m, Palette.Chalk, Ceiling);
        foreach (var wall in Walls)
        {
            wall.Inside(m, Finishes.Stucco);
            wall.InnerBand(m, Finishes.Bonded(Palette.Cornflower.Lighter(0.3f)), 0, 1.28f, 0.01f);
        }
    });

    public static void Build(Node laundry)
    {
        laundry.Prop(Shell);
        Front.Collide(laundry, inner: 0);
        foreach (var wall in Walls) wall.Collide(laundry, outer: 0);
        laundry.Solid(Plan.Between(-0.15f, 0)).Solid(Plan.Between(Ceiling, MotelBuilding.Eaves));
        laundry.Add(new Interior(Plan.Room(Ceiling)));
    }
}
