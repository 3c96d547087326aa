namespace Marrowgate.Game;

/// <summary>The desk from which the player orders. A tap opens the portal on its screen.</summary>
public sealed class Computer() : UsableFurniture(InteractionType.Computer)
{
    public required Station Station { get; init; }

    /// <summary>The screen saver, whose place the portal takes while the computer is in use.</summary>
    public required Node IdleScreen { get; init; }

    public override string GetInteractionText() => "Tap to access PC";

    public void Leave()
    {
        IdleScreen.Active = true;
        Station.Leave();
    }

    protected override bool Use()
    {
        IdleScreen.Active = false;
        Station.Enter();
        return true;
    }

    protected override void RecordTaken() => ComputerManager.Instance.AddComputer(this);

    protected override void Discarding()
    {
        // One that was thrown can be opened on its way into a bin.
        if (ComputerInteraction.Instance.Target == this) ComputerInteraction.Instance.Leave();
        ComputerManager.Instance.RemoveComputer(this);
    }
}
