namespace Marrowgate.Game;

/// <summary>A cardboard box, of goods or of furniture: it is carried, opened, stowed and thrown away.</summary>
public abstract class Carton(InteractionType kind) : Carriable(kind)
{
    private const float CatchUpSpeed = 10;

    /// <summary>One material for each picture, so that boxes of the same goods are drawn together.</summary>
    private static readonly Dictionary<Texture, Material> Prints = [];

    private Tween? shutting;

    public required CartonParts Parts { get; init; }

    public BoxSize BoxSize => Parts.BoxSize;

    public Body Body => Parts.Body;

    public Collider BoxCollider => Parts.Collider;

    /// <summary>The player or a restocker holds it.</summary>
    public bool IsPicked { get; set; }

    /// <summary>A restocker is on the way to it.</summary>
    public bool MarkedForPicking { get; set; }

    protected float OpenAnimationLength => Parts.Flaps.LengthOf(ClipNames.Open);

    protected float CloseAnimationLength => Parts.Flaps.LengthOf(ClipNames.Close);

    public override string GetInteractionText() => "Tap to pick up";

    public sealed override bool Interact(InteractType type)
    {
        PickingUp();
        TakeInHands(Parts.InHands, CatchUpSpeed);
        return IsPicked = true;
    }

    /// <summary>The box that the player threw lies free again.</summary>
    public void ComeLoose()
    {
        IsPicked = false;
        GrowBack();
    }

    /// <summary>Copies the box's pose into its record.</summary>
    public abstract void UpdatePosition();

    /// <summary>Takes the box out of the save and the world. Asking twice is harmless.</summary>
    public void Discard()
    {
        if (!Pool.IsSpawned(Node)) return;
        Unregister();
        Pool.Despawn(Node);
    }

    /// <summary>The player is about to lift the box: the moment to take it off its rack or trolley.</summary>
    protected abstract void PickingUp();

    protected abstract void Unregister();

    /// <summary>A stowed box goes with its rack, trolley or carrier. Rays hit it, but nothing bumps it.</summary>
    internal void SetStowed(bool stowed) =>
        (Body.IsKinematic, Body.Interpolates, BoxCollider.IsTrigger) = (stowed, !stowed, stowed);

    protected void OpenFlaps()
    {
        shutting?.Cancel();
        ShowShut(false);
        Parts.Flaps.Play(ClipNames.Open);
    }

    protected void CloseFlaps()
    {
        shutting?.Cancel();
        ShowShut(false);
        Parts.Flaps.Play(ClipNames.Close);
        shutting = Tween.Delay(Node, CloseAnimationLength, () => ShowShut(true));
    }

    /// <summary>Pictures the contents on the stickers; null leaves them blank.</summary>
    protected void ShowPicture(Texture? icon)
    {
        Parts.Stickers.Enabled = icon != null;
        if (icon == null) return;
        if (!Prints.TryGetValue(icon, out var print)) Prints[icon] = print = new() { Texture = icon };
        Parts.Stickers.Material = print;
    }

    protected override void Despawned()
    {
        (IsPicked, MarkedForPicking, BoxCollider.Enabled, IsThrownAway) = (false, false, true, false);
        SetStowed(false);
        ShowShut(true);
        ShowPicture(null);
    }

    private void ShowShut(bool shut) => (Parts.Shut.Active, Parts.Jointed.Active) = (shut, !shut);
}
