namespace Marrowgate.Content;

/// <summary>A spot on the site and the way that whatever stands there faces: yaw 0 is north, 90 east.</summary>
public readonly record struct Place(Vector3 Position, float Yaw = 0)
{
    public Place(float x, float z, float yaw = 0) : this(new Vector3(x, 0, z), yaw)
    {
    }

    public Quaternion Rotation => Rotations.Yaw(Yaw);

    /// <summary>A place given in this one's own space.</summary>
    public Place Then(Vector3 offset, float turn = 0) => new(Position + Rotation.Rotate(offset), Yaw + turn);

    /// <summary>This place, in the own space of another.</summary>
    public Place Within(Place other) =>
        new(Rotations.Yaw(-other.Yaw).Rotate(Position - other.Position), Yaw - other.Yaw);

    /// <summary>Makes a child of <paramref name="parent"/> that stands here.</summary>
    public Node Mark(Node parent, string name) => parent.Child(name, Position, new(0, Yaw, 0));
}
