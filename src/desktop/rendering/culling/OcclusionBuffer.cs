/*
 * Draws large faces into a 256 by 144 grid that keeps the greatest 1/W at each pixel, then tests
 * boxes against it. Begin sets the view and clears the grid, Add cuts, projects and fills faces,
 * and Hides compares a box's screen rectangle with the result. Hides knows only the faces added
 * since Begin, so blockers must go in before boxes are tested.
 */
namespace Marrowgate.Desktop;

/// <summary>
/// A small depth picture of the walls and other large faces, drawn by the processor before each frame, to find out what
/// they hide: the rooms behind closed doors, the goods in the next aisle.
/// </summary>
internal sealed class OcclusionBuffer
{
    private const int Width = 256;
    private const int Height = 144;

    private static readonly Vector2 HalfSize = new(Width / 2, Height / 2);

    // One over the distance, which runs evenly across a face on screen. 0 is nothing. Spans may overrun by a vector.
    private readonly float[] nearness = new float[Width * Height + Vector<float>.Count];
    private Matrix4x4 worldToClip;

    public void Begin(in Viewpoint eye)
    {
        worldToClip = eye.WorldToClip;
        Array.Clear(nearness);
    }

    /// <param name="corners">Three for each face.</param>
    public void Add(ReadOnlySpan<Vector3> corners, in Matrix4x4 pose)
    {
        var toClip = pose * worldToClip;
        Span<Vector4> face = stackalloc Vector4[3];
        Span<Vector3> cut = stackalloc Vector3[4];
        for (int first = 0; first < corners.Length; first += 3)
        {
            for (int i = 0; i < 3; i++) face[i] = Vector4.Transform(corners[first + i], toClip);
            int count = CutAtNearPlane(face, cut);
            // The cut leaves 0, 3 or 4 corners, and a fan from the first turns them into no, one
            // or two triangles.
            for (int i = 2; i < count; i++) Fill(cut[0], cut[i - 1], cut[i]);
        }
    }

    public bool Hides(in Bounds box)
    {
        var (least, most) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        var origin = Vector4.Transform(box.Min, worldToClip);
        Vector4 x = worldToClip.X * box.Size.X, y = worldToClip.Y * box.Size.Y, z = worldToClip.Z * box.Size.Z;
        for (int i = 0; i < 8; i++)
        {
            // The bits of i choose the edges to add, so 5, binary 101, gives origin + x + z.
            var corner = origin + x * (i & 1) + y * (i >> 1 & 1) + z * (i >> 2);
            // A corner in front of the near plane has no usable projection, so the box counts as
            // visible.
            if (corner.W < Viewpoint.Near) return false;
            var point = Project(corner);
            (least, most) = (Vector3.MinNative(least, point), Vector3.MaxNative(most, point));
        }

        // Faces are sampled at pixel centres only, so the centres all round the box must be covered too.
        int left = Pixel(least.X - 0.5f, Width), right = Pixel(most.X + 0.5f, Width);
        int bottom = Pixel(least.Y - 0.5f, Height), top = Pixel(most.Y + 0.5f, Height);
        // The box's nearest corner, brought 0.2% nearer so that a face lying on the box does not
        // hide it. At distance 5 the limit is 0.2004: a wall at 5 gives 0.2 and fails, one at 4
        // gives 0.25 and hides.
        float limit = most.Z * 1.002f;
        for (int row = bottom; row <= top; row++)
        {
            foreach (float blocker in nearness.AsSpan(row * Width + left, right - left + 1))
            {
                if (blocker <= limit) return false;
            }
        }
        return true;
    }

    private static int Pixel(float position, int size) => (int)Math.Clamp(position, 0, size - 1);

    private static Vector3 Project(Vector4 clip) =>
        new((new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) * HalfSize, 1 / clip.W);

    private static int CutAtNearPlane(ReadOnlySpan<Vector4> face, Span<Vector3> cut)
    {
        int count = 0;
        for (int i = 0; i < 3; i++)
        {
            Vector4 from = face[i], to = face[(i + 1) % 3];
            if (from.W >= Viewpoint.Near) cut[count++] = Project(from);
            if (from.W >= Viewpoint.Near == to.W >= Viewpoint.Near) continue;
            // Cuts the edge where W equals Near: from 0.04 to 0.12, with Near at 0.08, that is
            // halfway.
            cut[count++] = Project(Vector4.Lerp(from, to, (Viewpoint.Near - from.W) / (to.W - from.W)));
        }
        return count;
    }

    private static float CrossingAt(float y, Vector3 from, Vector3 to) =>
        from.X + (y - from.Y) * (to.X - from.X) / (to.Y - from.Y);

    private void Fill(Vector3 a, Vector3 b, Vector3 c)
    {
        var plane = Vector3.Cross(b - a, c - a);
        // Z is twice the signed area on screen. Slivers are dropped too, which keeps the divisions
        // by plane.Z below away from zero. This precedes the sort by height, which can reverse the
        // winding.
        bool facesAway = plane.Z > -1e-3f;
        if (facesAway) return;
        float perX = -plane.X / plane.Z, perY = -plane.Y / plane.Z, atOrigin = a.Z - perX * a.X - perY * a.Y;

        if (a.Y > b.Y) (a, b) = (b, a);
        if (b.Y > c.Y) (b, c) = (c, b);
        if (a.Y > b.Y) (a, b) = (b, a);
        for (int row = FirstCentreFrom(a.Y, Height), end = FirstCentreFrom(c.Y, Height); row < end; row++)
        {
            float y = row + 0.5f;
            // The edge from a to c spans all the rows, while the other side changes from a-b to
            // b-c at b. A level edge is not chosen, so neither crossing divides by zero.
            float one = CrossingAt(y, a, c), other = y < b.Y ? CrossingAt(y, a, b) : CrossingAt(y, b, c);
            int left = FirstCentreFrom(Math.Min(one, other), Width);
            int right = FirstCentreFrom(Math.Max(one, other), Width);
            FillSpan(row * Width + left, right - left, atOrigin + perY * y + perX * (left + 0.5f), perX);
        }
    }

    /// <summary>
    /// The first pixel whose centre is at or past the position: 2.3 gives 2, 2.6 gives 3. It serves
    /// as both inclusive start and exclusive end, so faces that share an edge leave no gap between
    /// them.
    /// </summary>
    private static int FirstCentreFrom(float position, int size) =>
        (int)Math.Clamp(MathF.Ceiling(position - 0.5f), 0, size);

    private void FillSpan(int start, int length, float first, float step)
    {
        for (int done = 0; done < length; done += Vector<float>.Count)
        {
            var offsets = Vector<float>.Indices + new Vector<float>(done);
            // Lanes past the length become 0, and the maximum then leaves the stored values there
            // as they were, even when the vector runs into the next row.
            var values = (new Vector<float>(first) + offsets * step)
                & Vector.LessThan<float>(offsets, new Vector<float>(length));
            Vector.MaxNative(values, new Vector<float>(nearness, start + done)).CopyTo(nearness, start + done);
        }
    }
}
