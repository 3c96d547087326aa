namespace Marrowgate.Game;

/// <summary>A character's arms: they lift one box, and put it on a rack, in a bin or on the floor.</summary>
public sealed class BoxCarrier : Component
{
    private const float LiftSeconds = 0.35f;
    private const float FlightSeconds = 0.5f;
    private const float RoomToThrow = 0.8f;

    private static readonly LayerMask Obstacles = LayerMask.Of(Layers.Structure, Layers.Furniture);

    private Lease<Box> held;
    private Tween? lift;

    /// <summary>The parent of the carried box.</summary>
    public required Node HandPose { private get; init; }

    /// <summary>The width that a box is given while it is carried, so that any size sits between the hands.</summary>
    public required float HandSpan { private get; init; }

    public required float ForwardThrowForce { private get; init; }

    public required float UpwardThrowForce { private get; init; }

    public Box? Box => held.Value;

    public void PickBox(Box box)
    {
        held = new(box);
        box.CurrentStorageSlot?.RemoveBox(box);
        (box.IsPicked, box.Node.Layer) = (true, Layers.IgnoreRays);
        box.SetStowed(true);

        var node = box.Node;
        node.SetParent(HandPose);
        var (position, rotation, scale) = (node.LocalPosition, node.LocalRotation, node.LocalScale);
        var carriedScale = new Vector3(HandSpan / node.Require<BoxCollider>().Size.X);
        lift = Tween.Progress(node, LiftSeconds, t =>
        {
            node.LocalPosition = Vector3.Lerp(position, Vector3.Zero, t);
            node.LocalRotation = Rotations.Slerp(rotation, Quaternion.Identity, t);
            node.LocalScale = Vector3.Lerp(scale, carriedScale, t);
        });
        SoundController.Instance.PlayAudioClip3D(AudioName.Interact, Node.Position);
    }

    public void Shelve(StorageSlot slot)
    {
        if (LetGo() is not { } box) return;
        slot.AddBox(box);
        box.Close();
        box.SetDefaultLayer();
    }

    /// <summary>The box counts as held until the bin has it.</summary>
    public void ThrowInto(TrashBin bin)
    {
        if (LetGo() is not { } box) return;
        var target = new Lease<TrashBin>(bin);
        box.Node.MoveTo(bin.DiscardPosition, FlightSeconds).Eased(Ease.OutSine).Then(() =>
        {
            if (target.Value != null) bin.ThrowBox(box);
            else Loosen(box);
        });
    }

    public void Drop()
    {
        if (LetGo() is not { } box) return;

        // The arms reach into a wall that their owner stands at, and a box let go there may come out on its far side.
        var chest = Node.Position with { Y = HandPose.Position.Y };
        bool isCramped = Physics.Raycast(new(chest, Node.Forward), RoomToThrow, Obstacles, out _);
        if (isCramped) box.Node.Position = chest;
        Loosen(box);
        if (!isCramped) box.Body.AddImpulse(Node.Forward * ForwardThrowForce + Vector3.UnitY * UpwardThrowForce);
    }

    private static void Loosen(Box box)
    {
        (box.IsPicked, box.Node.LocalScale) = (false, Vector3.One);
        box.SetStowed(false);
        box.SetDefaultLayer();
    }

    private Box? LetGo()
    {
        if (Box is not { } box) return null;
        held = default;
        lift?.Cancel();
        box.Node.SetParent(null);
        SoundController.Instance.PlayAudioClip3D(AudioName.Interact, Node.Position);
        return box;
    }
}
