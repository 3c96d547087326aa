namespace Marrowgate.Content;

/// <summary>Where the joints are when a figure stands straight, arms down, as it is modelled.</summary>
internal sealed class Skeleton
{
    public const float Ankle = 0.08f, Knee = 0.44f, Hip = 0.8f, Waist = 0.94f;
    public const float Wrist = 0.78f, Elbow = 1.01f, Shoulder = 1.255f, Neck = 1.37f;

    /// <summary>The build for which movements are worked out. Other builds differ only in width.</summary>
    public static readonly Skeleton Average = new(1);

    private readonly (int Parent, Vector3 At)[] joints = new (int, Vector3)[Bone.Count];

    public Skeleton(float girth)
    {
        joints[Bone.Hips] = (-1, new(0, Hip, 0));
        joints[Bone.Chest] = (Bone.Hips, new(0, Waist, 0));
        joints[Bone.Head] = (Bone.Chest, new(0, Neck, 0));
        joints[Bone.Eyes] = (Bone.Head, Skull.Front(0, Face.EyeLevel - 0.008f));

        // A mouth that is not in use shrinks to this point under the skin.
        foreach (int mouth in (int[])[Bone.Smile, Bone.Grin, Bone.Frown])
        {
            joints[mouth] = (Bone.Head, Skull.Front(0, Face.MouthLevel, lift: -0.012f));
        }
        foreach (int side in Bone.Sides)
        {
            float arm = side * (0.035f + 0.155f * girth), leg = side * 0.082f * girth;
            joints[Bone.Brow(side)] = (Bone.Head, Skull.Front(side * Face.EyeSpread, Face.BrowLevel));
            joints[Bone.UpperArm(side)] = (Bone.Chest, new(arm, Shoulder, 0));
            joints[Bone.Forearm(side)] = (Bone.UpperArm(side), new(arm, Elbow, 0));
            joints[Bone.Hand(side)] = (Bone.Forearm(side), new(arm, Wrist, 0));
            joints[Bone.Thigh(side)] = (Bone.Hips, new(leg, Hip, 0));
            joints[Bone.Shin(side)] = (Bone.Thigh(side), new(leg, Knee, 0));
            joints[Bone.Foot(side)] = (Bone.Shin(side), new(leg, Ankle, 0));
        }
        joints[Bone.BagHook] = (Bone.Hand(-1), this[Bone.Hand(-1)] - Vector3.UnitY * 0.075f);
    }

    public Vector3 this[int bone] => joints[bone].At;

    /// <summary>Makes a node for every joint.</summary>
    public Node[] Raise(Node body)
    {
        var nodes = new Node[Bone.Count];
        for (int bone = 0; bone < Bone.Count; bone++)
        {
            var (parent, at) = joints[bone];
            nodes[bone] = parent < 0 ? body.Child("Hips", at) : nodes[parent].Child($"Joint {bone}", at - this[parent]);
        }
        return nodes;
    }

    /// <summary>Turns a model of the standing figure into one whose vertices are local to their joints.</summary>
    public Mesh Bind(Mesh standing) => new(() => Bind(standing.Full), () => Bind(standing.Coarse));

    /// <summary>The standing figure for use without joints: smiling, with the other mouths put away.</summary>
    public Mesh Still(Mesh standing) => new(() => Still(standing.Full), () => Still(standing.Coarse));

    private Geometry Still(Geometry standing) => new(
        [
            .. standing.Vertices.Select(vertex =>
                vertex.Joint is Bone.Grin or Bone.Frown ? vertex with { Position = this[vertex.Joint] } : vertex),
        ],
        standing.Indices, standing.Sections);

    private Geometry Bind(Geometry standing) => new(
        [.. standing.Vertices.Select(vertex => vertex with { Position = vertex.Position - this[vertex.Joint] })],
        standing.Indices, standing.Sections);
}
