namespace Marrowgate.Tests;

/// <summary>Plain things to build physics and navigation tests from.</summary>
internal static class PhysicsYard
{
    public static BoxCollider Block(this Node parent, Vector3 at, Vector3 size, int layer = 0, Vector3 turn = default)
    {
        var node = parent.Child("Block", at, turn);
        node.Layer = layer;
        return node.Add(new BoxCollider(size));
    }

    public static BoxCollider Ground(this Node parent) => parent.Block(new(0, -0.5f, 0), new(200, 1, 200));

    /// <summary>A slope that rises along Z from its foot.</summary>
    public static void Ramp(this Node parent, Vector3 foot, float run, float rise, float width = 2)
    {
        var slope = new Vector3(0, rise, run);
        parent.Child("Ramp", foot + slope / 2, Rotations.AnglesAlong(slope))
            .Add(new BoxCollider(new(width, 0.2f, slope.Length()), new(0, -0.1f, 0)));
    }

    /// <summary>A loose box with its origin underneath.</summary>
    public static Body Crate(this Node parent, Vector3 at)
    {
        var node = parent.Child("Crate", at);
        node.Add(new BoxCollider(new(0.6f, 0.35f, 0.4f), new(0, 0.175f, 0)));
        return node.Add(new Body());
    }
}
