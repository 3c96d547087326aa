namespace Marrowgate.Content;

/// <summary>A named place on a model. <paramref name="Turn"/> is Euler degrees.</summary>
public readonly record struct Spot(Vector3 At, Vector3 Turn = default)
{
    public Quaternion Rotation => Rotations.Euler(Turn);

    public static Spot Facing(Vector3 at, Vector3 target) => new(at, Rotations.AnglesAlong(target - at));
}
