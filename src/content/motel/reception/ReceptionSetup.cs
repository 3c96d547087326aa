namespace Marrowgate.Content;

/// <summary>The desk, and the mode in which the player works it.</summary>
internal static class ReceptionSetup
{
    private const float ViewFieldOfView = 52;

    /// <summary>In the desk's own space. A little to one side, so that the queue shows past the first guest.</summary>
    private static readonly Spot View = new(new(0.35f, 1.62f, -0.9f), new(10, -10, 0));

    public static void Build(Node root, Node rig, Site site)
    {
        var node = root.Child("Reception");
        node.Add(new ReceptionistGenerator { Template = StaffTemplates.Receptionist });
        node.Add(new ReceptionManager
        {
            ReceptionList = [AddDesk(site.Desk, node)],
            Receptionists = node.Add(new ReceptionistRoster()),
        });
        rig.Add(new ReceptionInteraction
        {
            RaycastDistance = 5,
            InteractableLayer = LayerMask.Of(Layers.Customer),
        });
        ReceptionScreen.Build(root);
    }

    private static Reception AddDesk(Node desk, Node marks)
    {
        var leave = SitePlan.DeskLeavePoint.Within(SitePlan.Desk);
        desk.Layer = Layers.Furniture;
        desk.Add(new Highlight());
        return desk.Add(new Reception
        {
            Station = desk.AddStation(View, new(leave.Position, new(0, leave.Yaw, 0)), ViewFieldOfView),
            QueuePoints = [.. SitePlan.DeskQueue.Select(place => place.Mark(marks, "Queue point"))],
            ReceptionistPost = SitePlan.ReceptionistPost.Mark(marks, "Receptionist's post"),
        });
    }
}
