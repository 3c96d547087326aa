/*
 * Tests two turned boxes by the separating axis theorem: they are apart when, along some axis,
 * their centres lie further from each other than their two reaches together. Overlaps tries the
 * six face axes, then the nine cross products of edges, and stops at the first that parts them.
 */
using System.Runtime.CompilerServices;

namespace Marrowgate.Game;

/// <summary>A turned box with its axes worked out once, for overlap tests at many places.</summary>
internal readonly struct OrientedBox
{
    public readonly Vector3 Centre, Half, X, Y, Z;

    public OrientedBox(in Part part)
    {
        (Centre, Half) = (part.Centre, part.Size / 2);
        (X, Y, Z) = (part.Rotation.Rotate(Vector3.UnitX), part.Rotation.Rotate(Vector3.UnitY),
            part.Rotation.Rotate(Vector3.UnitZ));
    }

    /// <summary>Whether this box, moved, overlaps the other: no axis that could part them does.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Overlaps(Vector3 move, in OrientedBox other)
    {
        var between = other.Centre - Centre - move;
        if (Parts(X, between, other) || Parts(Y, between, other) || Parts(Z, between, other)
            || Parts(other.X, between, other) || Parts(other.Y, between, other) || Parts(other.Z, between, other))
        {
            return false;
        }
        ReadOnlySpan<Vector3> mine = [X, Y, Z], theirs = [other.X, other.Y, other.Z];
        foreach (var a in mine)
        {
            foreach (var b in theirs)
            {
                var axis = Vector3.Cross(a, b);
                // Near-parallel edges give a cross product close to zero, which is no usable
                // direction; the face axes cover that case.
                if (axis.LengthSquared() > 1e-8f && Parts(axis, between, other)) return false;
            }
        }
        return true;
    }

    /// <summary>
    /// Both sides scale with the axis's length, so it need not be a unit vector. Touching counts as
    /// overlap: reaches of 1 and 1 with centres 2 apart give 2 &gt; 2, which is false.
    /// </summary>
    private bool Parts(Vector3 axis, Vector3 between, in OrientedBox other) =>
        Math.Abs(Vector3.Dot(between, axis)) > Reach(axis) + other.Reach(axis);

    private float Reach(Vector3 axis) => Half.X * Math.Abs(Vector3.Dot(axis, X))
        + Half.Y * Math.Abs(Vector3.Dot(axis, Y)) + Half.Z * Math.Abs(Vector3.Dot(axis, Z));
}
