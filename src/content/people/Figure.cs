namespace Marrowgate.Content;

/// <summary>A person in the scene: about 1.7 m tall, standing on its node and facing +Z.</summary>
public sealed class Figure
{
    private static readonly Clip[] Clips =
    [
        Idles.Idle1, Idles.Idle2, Idles.CarryIdle, Gaits.Walk, Gaits.CarryWalk, .. Reaches.All,
        Gestures.Give, Gestures.Offer, Gestures.Cheer, Gestures.Angry, Gestures.Look, Gestures.Scan, Gestures.Bow,
    ];

    /// <summary>The turn that customers give a product in the hand, and that the hand point makes upright.</summary>
    private static readonly Quaternion ProductTurn = Rotations.Euler(-117, -90, 180);

    private readonly Node[] joints;

    private Figure(Node parent, Appearance look)
    {
        Body = parent.Child("Body");
        Body.LocalScale = new(look.Stature);
        joints = look.Skeleton.Raise(Body);
        Body.Add(new Visual(look.Mesh) { Joints = joints[..Bone.BagHook] });
        Animator = Body.Add(new Animator(joints, Clips) { Phase = Rng.Range(0f, 1f) });

        HandPoint = Attachment("Hand point", Bone.Hand(1), new(-0.04f, -0.11f, -0.06f));
        HandPoint.LocalRotation = Rotations.Euler(90, 0, 0) * Quaternion.Conjugate(ProductTurn);
        CarryPoint = Attachment("Carry point", Bone.Chest, new(0, -0.02f, 0.36f));
        Overhead = parent.Child("Overhead", new(0, 1.87f * look.Stature, 0));
    }

    /// <summary>Everything that is seen of the person; switch it off to hide them.</summary>
    public Node Body { get; }

    public Animator Animator { get; }

    /// <summary>In the right hand, for a product taken from a shelf.</summary>
    public Node HandPoint { get; }

    /// <summary>Between the hands while carrying: the middle of the underside of a box.</summary>
    public Node CarryPoint { get; }

    /// <summary>Just over the head, and steady: the place for a speech bubble.</summary>
    public Node Overhead { get; }

    public static Figure Build(Node parent, Appearance look) => new(parent, look);

    /// <summary>Hangs a shopping bag from the left hand.</summary>
    public Node AddBag() => Prop("Bag", Bone.BagHook, Belongings.Bag, shown: true);

    /// <summary>Hangs a suitcase from the left hand, hidden until the customer turns out to be a guest.</summary>
    public Node AddSuitcase() => Prop("Suitcase", Bone.BagHook, Belongings.Suitcase, shown: false);

    /// <summary>Puts banknotes in the right hand, hidden until they are offered.</summary>
    public Node AddCash() => Prop("Cash", Bone.Hand(1), Belongings.Cash, shown: false);

    /// <summary>Puts a bank card in the right hand, hidden until it is offered.</summary>
    public Node AddCard() => Prop("Card", Bone.Hand(1), Belongings.Card, shown: false);

    // What a person holds keeps its own size, however tall they are.
    private Node Attachment(string name, int bone, Vector3 at)
    {
        var node = joints[bone].Child(name, at);
        node.LocalScale = Vector3.One / Body.LocalScale;
        return node;
    }

    private Node Prop(string name, int bone, Mesh mesh, bool shown)
    {
        var node = joints[bone].Child(name);
        node.Show(mesh);
        node.Active = shown;
        return node;
    }
}
