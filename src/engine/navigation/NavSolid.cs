using System.Runtime.CompilerServices;

namespace Marrowgate.Engine;

/// <summary>
/// A collider as navigation sees it: a box that upright lines are dropped through. One is taken up again for another
/// collider once its own has gone or moved.
/// </summary>
internal sealed class NavSolid
{
    /// <summary>The room that a walker's centre keeps from anything in its way.</summary>
    public const float Clearance = 0.3f;

    /// <summary>Furniture no higher than this is a rug.</summary>
    private const float RugHeight = 0.12f;

    /// <summary>The upward part of the normal of the steepest floor.</summary>
    private const float SteepestFloor = 0.7f;

    private readonly (Vector3 Direction, float Half, float Margin)[] axes = new (Vector3, float, float)[3];
    private Vector3 centre;
    private float lowest, highest;

    public Convex Form { get; private set; }

    /// <summary>Holds every cell that this solid can affect.</summary>
    public Bounds Reach { get; private set; }

    /// <summary>Whether its top can be walked on.</summary>
    public bool IsFloor { get; private set; }

    /// <summary>How far it may rise above a floor without being in the way.</summary>
    public float Climb { get; private set; }

    public void Take(Convex form, bool isFurniture)
    {
        IsFloor = false;
        (Form, centre, Reach) = (form, form.Centre, form.Bounds.Grown(1.5f * Clearance));
        (lowest, highest) = (form.Bounds.Min.Y, form.Bounds.Max.Y);
        Climb = isFurniture ? RugHeight : NavGrid.Climb;
        for (int i = 0; i < axes.Length; i++)
        {
            var direction = form.Rotation.Rotate(Vector3.Zero.WithElement(i, 1));

            // The extra millimetre closes the seam between two floors that meet under a cell's centre.
            float level = direction.Flat().Length();
            axes[i] = (direction, form.Half[i] + form.Radius + 0.001f * level, Clearance * level);
            IsFloor |= !isFurniture && Math.Abs(direction.Y) > SteepestFloor;
        }
    }

    /// <summary>The heights between which it fills a spot or, when widened, comes too near it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Covers(float x, float z, bool widened, out float bottom, out float top)
    {
        (bottom, top) = (lowest, highest);
        foreach (ref var axis in axes.AsSpan())
        {
            float half = widened ? axis.Half + axis.Margin : axis.Half;
            float offset = axis.Direction.X * (x - centre.X) + axis.Direction.Z * (z - centre.Z);
            float rise = axis.Direction.Y;
            if (Math.Abs(rise) < 1e-4f)
            {
                if (Math.Abs(offset) > half) return false;
                continue;
            }
            float middle = centre.Y - offset / rise, extent = half / Math.Abs(rise);
            bottom = float.MaxNative(bottom, middle - extent);
            top = float.MinNative(top, middle + extent);
        }
        return bottom <= top;
    }
}
