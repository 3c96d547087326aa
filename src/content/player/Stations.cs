namespace Marrowgate.Content;

public static class Stations
{
    /// <summary>Makes a node a <see cref="Station"/>. Both spots are in the node's own space.</summary>
    public static Station AddStation(this Node node, Spot view, Spot leave, float fieldOfView = 60) =>
        node.Add(new Station
        {
            View = node.Child("View", view.At, view.Turn)
                .Add(new CameraView { Priority = 1, FieldOfView = fieldOfView, Enabled = false }),
            LeavePoint = node.Child("Leave point", leave.At, leave.Turn),
        });
}
