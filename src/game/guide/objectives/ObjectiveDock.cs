namespace Marrowgate.Game;

/// <summary>Takes the objective card out of its corner while the monitor fills the view, and lays it out below.</summary>
public sealed class ObjectiveDock : Component
{
    /// <summary>The card and whatever goes with it.</summary>
    public required Widget Cards { get; init; }

    public required Widget Corner { get; init; }

    public required Widget UnderMonitor { get; init; }

    protected override void Start()
    {
        ComputerInteraction.Instance.OnInteractionStarted += (_, _) => MoveTo(UnderMonitor, Flow.Row);
        ComputerInteraction.Instance.OnInteractionEnd += (_, _) => MoveTo(Corner, Flow.Column);
    }

    private void MoveTo(Widget place, Flow flow)
    {
        Cards.Node.SetParent(place.Node, keepWorldPose: false);
        Cards.Flow = flow;
    }
}
