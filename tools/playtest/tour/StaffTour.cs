/*
 * Hires staff from the panel and then follows one restocker for a whole round. The save is set up
 * to give him work: a shelf with room for a bulky product and a rack that holds it. The waits
 * follow the order of his states, so a shot moved out of turn could wait for a state that has
 * passed.
 */
using static Marrowgate.Game.Restocker;

namespace Marrowgate.Playtesting;

/// <summary>The staff panel, and a restocker's round from the rack to the bin.</summary>
internal static class StaffTour
{
    public static void Visit(Photographer camera)
    {
        using var game = Playtest.Start(save =>
        {
            (save.Progression.Money, save.Progression.Energy, save.Progression.StoreLevel) = (2400, 45, 7);
            int bulky = Products.All.First(product => product.boxSize == BoxSize._20x20x10).ID;
            save.AddShelfWithRoom(SitePlan.Shelves[0], bulky);
            save.AddDisplay(ShelvingFurniture.StandardShelf, SitePlan.Shelves[1], 2, 3, 4, 5);
            save.AddRack(ShelvingFurniture.DoubleRack, new(-21.3f, 11.3f, 180), boxes: 1, bulky, 2, 3, 4, 5);
        });
        var player = game.Player.OpenPage("Manage", "Services");
        player.Hire(ServiceType.HireCashier).Hire(ServiceType.HireReceptionist);
        player.Hire(ServiceType.HireRestocker).Hire(ServiceType.HireRestocker);
        camera.Shoot("staff-panel");
        player.LeaveComputer();

        // Two restockers were hired, and the first is the one followed and fired below.
        var restocker = game.All<Restocker>()[0];
        Follow("staff-carrying", State.MoveToDisplaySlot, after: 7.5f, from: new(1.2f, 1.6f, 2));
        Follow("staff-stocking", State.Restocking, after: 1.8f, from: new(1.3f, 1.9f, -1.3f));
        // Waits for the walk to the bin first, so that a None from earlier in the round isn't
        // taken for the moment at the bin.
        game.WaitUntil(() => restocker.CurrentState == State.MoveToBin, "the box to be empty");
        Follow("staff-binning", State.None, after: 0.2f, from: new(-2, 1.6f, 0.6f));

        game.WaitUntil(() => restocker.CurrentState == State.Idle, "the restocker to be back");
        player.WalkTo(restocker.Node.ToWorld(new(0, 0, 2.2f))).Fire(restocker);
        player.LookAt(restocker.Node.Position + Vector3.UnitY * 1.7f).Wait(0.3f);
        camera.Shoot("staff-fired");

        // The viewpoint is given in the restocker's own axes, so it turns with him. It is worked
        // out after the wait, from where he stands by then.
        void Follow(string name, State state, float after, Vector3 from)
        {
            game.WaitUntil(() => restocker.CurrentState == state, $"{state}").Wait(after);
            var waist = Vector3.UnitY * 1.1f;
            camera.ShootFrom(name, restocker.Node.ToWorld(from), restocker.Node.Position + waist);
        }
    }
}
