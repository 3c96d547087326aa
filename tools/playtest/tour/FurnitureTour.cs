/*
 * Runs two separate games. Cart takes six boxes through being held, aimed, placed, loaded on a
 * trolley and unpacked, and relies on their order in the box list. Furnish sets up one room from
 * the Furnishings table, a piece at a time, and ends with a view of the whole room.
 */
namespace Marrowgate.Playtesting;

/// <summary>Unpacks and places furniture, pushes a loaded trolley, and furnishes a room.</summary>
internal static class FurnitureTour
{
    private const int Sofa = 123, Wardrobe = 118;

    /// <summary>For the first room, which runs from x = 0 to 4 and from z = 16 to 22.</summary>
    private static readonly (int ID, Vector3 At, float? Yaw)[] Furnishings =
    [
        (104, new(2.1f, 0, 18.7f), 0),
        (102, new(1.45f, 0, 21.8f), 180),
        (103, new(1.45f, 0.56f, 21.68f), null),
        (105, new(2.5f, 1.65f, 21.9f), null),
        (111, new(3.8f, 0, 18.4f), -90),
        (117, new(2, 2.8f, 19.4f), null),
        (113, new(3.8f, 0, 20.1f), null),
        (109, new(3.9f, 1.8f, 19.2f), null),
    ];

    public static void Visit(Photographer camera)
    {
        Cart(camera);
        Furnish(camera);
    }

    private static void Cart(Photographer camera)
    {
        using var game = Playtest.Start(save =>
        {
            save.AddTrolley(new(-10, -5, 90));
            save.AddFurnitureBox(StoreFurniture.Bin.ID, new(-12.5f, -2.5f));
            // Sofas for i = 0, 2 and 4, wardrobes for 1 and 3, in a row from x = -8 to x = -2.8.
            for (int i = 0; i < 5; i++) save.AddFurnitureBox(i % 2 == 0 ? Sofa : Wardrobe, new(-8 + 1.3f * i, -2.6f));
        });
        // ToList keeps a copy, so the indexes below hold while boxes are used up. They count on
        // the order of the save: the bin first, then the five boxes of the row.
        var (player, boxes) = (game.Player, BoxManager.Instance.GetFurnitureBoxList().ToList());
        player.Tap(boxes[0]).LookAt(new(-5, 1.2f, 0)).Wait(0.5f);
        camera.Shoot("furniture-box-held");
        player.Press("OPEN").AimGhost(new(-13, 0, -0.2f), 180).Wait(1.5f);
        camera.Shoot("furniture-ghost-green");
        player.LookAt(SitePlan.Bin.Position + Vector3.UnitY * 0.5f).Wait(0.4f);
        camera.Shoot("furniture-ghost-red");
        player.PlaceAt(new Vector3(-13, 0, -0.2f)).Tap(game.All<Trolley>()[0]);
        // With six boxes this loads numbers 1 to 4. The last stays on the ground, to be aimed at
        // with the trolley in hand and unpacked afterwards.
        foreach (var box in boxes[1..^1]) player.Load(box);
        player.AimAt(boxes[^1].Node).Wait(0.5f);
        camera.Shoot("furniture-trolley");
        player.Press("DROP").LookAt(new(-12, 1, -7)).Tap(boxes[^1]).LookAt(new(-5, 1.2f, 0)).Wait(0.5f);
        player.Press("OPEN").Wait(0.6f);
        camera.Shoot("furniture-unpacked");
    }

    private static void Furnish(Photographer camera)
    {
        using var game = Playtest.Start();
        // Puts the player straight into the room, without the walk from the start.
        PlayerController.Instance.Node.Position = new(1, 0, 17.5f);
        // The table's order counts: piece 103 goes at a height of 0.56 over nearly the same spot
        // as 102, which must stand there first.
        foreach (var (id, at, yaw) in Furnishings)
        {
            game.Player.Unpack(game.DropFurnitureBox(id, new(2.8f, 0.1f, 17)));
            game.Player.AimGhost(at, yaw).Wait(0.4f);
            // IDs don't repeat in the table, so this matches the last piece alone, while its ghost
            // is still up.
            if (id == Furnishings[^1].ID) camera.Shoot("furniture-ghost-on-wall");
            game.Player.PlaceAt(at);
        }
        game.Wait(1.5f);
        camera.ShootFrom("furniture-room", new(0.6f, 1.6f, 16.5f), new(2.6f, 1.1f, 21), fieldOfView: 68);
    }
}
