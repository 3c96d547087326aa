namespace Marrowgate.Game;

/// <summary>The broom is in hand: each press sweeps up the piece of garbage that is aimed at.</summary>
public sealed class BroomInteraction()
    : ToolInteraction<BroomInteraction, Broom, Bucket, Garbage>(InteractionType.Broom, "Broom already present!")
{
    /// <summary>How many pieces a guest leaves behind.</summary>
    public const int TotalGarbageCount = 8;

    public event EventHandler? OnMotelRoomEntered;

    public event EventHandler? OnMotelRoomExited;

    public event EventHandler? OnGarbageCleaned;

    public required Template<DustPuff> DustPuff { private get; init; }

    /// <summary>The dirty room that the player has walked into with the broom.</summary>
    public MotelRoom? MotelRoom
    {
        get;
        set
        {
            field = value;
            (value == null ? OnMotelRoomExited : OnMotelRoomEntered)?.Invoke(this, EventArgs.Empty);
        }
    }

    public void Clean()
    {
        if (Target is not { } broom || CurrentWork is not { } garbage) return;
        LoseAim();

        // A cleaner may have been quicker.
        if (garbage.MotelRoom == null) return;
        Pool.Spawn(DustPuff, garbage.Node.Position, garbage.Node.Rotation);
        broom.Animate();
        garbage.Remove();
        OnGarbageCleaned?.Invoke(this, EventArgs.Empty);
        SoundController.Instance.PlayAudioClip(AudioName.Interact);
    }

    public void PutBroom() => PutBack();

    protected override Garbage? WorkAt(Node aimed, Broom tool) => aimed.Get<Garbage>();
}
