/*
 * Builds a flat quad under each upright object of suitable size and draws them all in one
 * instanced call. Patches under scenery are worked out once in SetScenery. For a frame, Begin
 * starts the list with the scenery patches near the eye, Offer adds others, WritePoses copies the
 * list into the shared pose buffer, and Draw uses the index and count from that step, so the list
 * must not change in between.
 */
namespace Marrowgate.Desktop;

/// <summary>Soft dark patches on the floor under the furniture and people that stand on it.</summary>
internal sealed class ContactShadows(Rooms rooms)
{
    /// <summary>Enough to clear a rug.</summary>
    private const float Lift = 0.022f;
    private const float HighestKerb = 0.25f;
    private const float Reach = 30;

    /// <summary>
    /// Stands in for the mesh bounds of anything with joints. Its size of 0.26 by 1 by 0.2 has to
    /// stay within the limits that PatchUnder tests.
    /// </summary>
    private static readonly Bounds FigureFootprint = new(new(-0.13f, 0, -0.1f), new(0.13f, 1, 0.1f));

    private readonly ShaderProgram program = new("contact.vert", "contact.frag");
    private readonly List<Matrix4x4> underScenery = [];
    private readonly List<Matrix4x4> patches = [];
    private int firstPose;

    public void SetScenery(IEnumerable<Visual> scenery)
    {
        underScenery.Clear();
        underScenery.AddRange(scenery.Select(visual => PatchUnder(visual, visual.Mesh.Bounds)).OfType<Matrix4x4>());
    }

    public void Begin(Sight sight)
    {
        patches.Clear();
        foreach (var patch in underScenery)
        {
            if (Vector3.Distance(patch.Translation, sight.Eye) < Reach) patches.Add(patch);
        }
    }

    public void Offer(Visual visual, in Bounds meshBounds)
    {
        if (PatchUnder(visual, meshBounds) is { } patch) patches.Add(patch);
    }

    public void WritePoses(PoseBuffer poses)
    {
        firstPose = poses.Next;
        foreach (var patch in patches) poses.Add(patch);
    }

    public void Draw()
    {
        if (patches.Count == 0) return;
        SetDrawState(testDepth: true, blend: true);
        program.Use();
        program.Set("firstPose", firstPose);
        DrawQuads(patches.Count);
    }

    /// <summary>Maps the square from -1 to 1 onto the footprint, if the visual stands upright on a floor.</summary>
    private Matrix4x4? PatchUnder(Visual visual, in Bounds meshBounds)
    {
        var box = visual.Joints == null ? meshBounds : FigureFootprint;
        var size = box.Size;
        bool fits = size is { X: > 0.18f and < 5, Y: > 0.12f and < 2.6f, Z: > 0.18f and < 5 };
        bool casts = visual is { CastsShadow: true, Material: null or { IsSolid: true } };
        // An up vector below 0.99 means a tilt of more than about 8 degrees.
        if (!fits || !casts || visual.Node.Up.Y < 0.99f) return null;

        // Half the size is enough, since the square is two units wide: a box 1.2 wide gives a
        // scale of 0.6. The patch sits at the bottom of the box, and the node's matrix then
        // carries it into the world.
        var patch = Matrix4x4.CreateScale(size / 2) * Matrix4x4.CreateTranslation(box.Centre with { Y = box.Min.Y })
            * visual.Node.WorldMatrix;
        if (visual.Joints == null && !IsOnFloor(patch.Translation)) return null;
        // Lifted along the world's Y, and only after the floor test, which needs the true height.
        patch.M42 += Lift;
        return patch;
    }

    /// <summary>
    /// Looks up the room from slightly above the foot, as a point right on the floor could fall
    /// outside it. Outdoors, any height within a kerb of zero passes for ground.
    /// </summary>
    private bool IsOnFloor(Vector3 foot) => rooms.At(foot + Vector3.UnitY * 0.1f) is { } room
        ? Math.Abs(foot.Y - room.Bounds.Min.Y) < 0.05f
        : foot.Y is > -HighestKerb and < HighestKerb;
}
