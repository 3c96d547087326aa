using System.Runtime.InteropServices;

namespace Marrowgate.Desktop;

/// <summary>Decides, each frame, what of a stage is drawn for the eye and for the sun, and in which detail.</summary>
internal sealed class DrawPlan(MeshCache meshes, Rooms rooms)
{
    /// <summary>
    /// What coarse meshes lose (bevels, handles) is no larger on a building than on a thing this size.
    /// </summary>
    private const float DetailSize = 1.6f;
    private const float BlockerShare = 0.05f;
    private const float BlockerReach = 45;
    private const float SmallestCaster = 0.3f;
    private const float FigureGirth = 0.3f;

    private readonly List<(Visual Visual, MeshInfo Info, Bounds Bounds)> inView = [];
    private readonly List<(float Reach, int Index)> nearestFirst = [];
    private (Stage? Stage, int Revision) merged;

    public MergedScenery Scenery { get; private set; } = new([]);

    /// <summary>Nearest first, so that hidden pixels fail the depth test before they are shaded.</summary>
    public List<SceneryChunk> ShownChunks { get; } = [];

    public List<SceneryChunk> CastingChunks { get; } = [];

    public BatchList Shown { get; } = new();

    public BatchList Casting { get; } = new();

    /// <summary>A box round a visual in the world. A figure's is found from its joints.</summary>
    public static Bounds BoundsOf(Visual visual, MeshInfo info)
    {
        if (visual.Joints is not { } joints) return info.Bounds.Transformed(visual.Node.WorldMatrix);
        var bounds = Bounds.Empty;
        for (int i = 0; i < joints.Count; i++) bounds = bounds.Including(joints[i].Position);
        return bounds.Grown(Math.Max(FigureGirth, info.Bounds.Max.Y) * visual.Node.Scale.Y);
    }

    /// <param name="sun">Null when there are no shadows to draw.</param>
    public void Make(Stage stage, Sight sight, Viewpoint? sun, ContactShadows contacts)
    {
        if (merged != (stage, stage.SceneryRevision))
        {
            Scenery.Dispose();
            (Scenery, merged) = (new(stage.Scenery), (stage, stage.SceneryRevision));
            contacts.SetScenery(stage.Scenery);
        }
        SurveyScenery(sight, sun);
        SurveyVisuals(stage, sight, sun);

        for (int i = ShownChunks.Count - 1; i >= 0; i--)
        {
            if (sight.Occlusion.Hides(ShownChunks[i].Bounds)) ShownChunks.RemoveAt(i);
        }
        ShownChunks.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));

        ShowVisuals(stage, sight, contacts);
    }

    private void ShowVisuals(Stage stage, Sight sight, ContactShadows contacts)
    {
        // Going by the far side puts goods before their shelf, and the shelf before the floor and the walls.
        nearestFirst.Clear();
        for (int i = 0; i < inView.Count; i++)
        {
            var (visual, _, bounds) = inView[i];
            if (sight.Occlusion.Hides(bounds) && !stage.Carries(visual.Node)) continue;
            nearestFirst.Add((Vector3.Distance(sight.Eye, bounds.Centre) + bounds.Size.Length() / 2, i));
        }
        nearestFirst.Sort(static (a, b) => a.Reach.CompareTo(b.Reach));

        Shown.Clear();
        contacts.Begin(sight);
        foreach (var (_, index) in nearestFirst)
        {
            var (visual, info, bounds) = inView[index];
            float share = sight.ShareOfView(bounds, Math.Min(bounds.Size.Length(), DetailSize));
            Shown.Add(visual, sight.WantsCoarse(share) ? info.Coarse : info.Full, stage.Carries(visual.Node));
            contacts.Offer(visual, info.Bounds);
        }
    }

    private void SurveyScenery(Sight sight, Viewpoint? sun)
    {
        ShownChunks.Clear();
        CastingChunks.Clear();
        foreach (var chunk in Scenery.Chunks)
        {
            if (sun?.Sees(chunk.Bounds) == true) CastingChunks.Add(chunk);
            if (!sight.View.Sees(chunk.Bounds)) continue;
            ShownChunks.Add(chunk);
            chunk.Distance = sight.DistanceTo(chunk.Bounds);
            chunk.IsCoarse = sight.WantsCoarse(sight.ShareOfView(chunk.Bounds, DetailSize * 2));
            if (chunk.Distance > BlockerReach) continue;
            sight.Occlusion.Add(CollectionsMarshal.AsSpan(chunk.Blockers), Matrix4x4.Identity);
        }
    }

    private void SurveyVisuals(Stage stage, Sight sight, Viewpoint? sun)
    {
        inView.Clear();
        Casting.Clear();
        foreach (var visual in stage.Visuals)
        {
            var info = meshes[visual.Mesh];
            var bounds = BoundsOf(visual, info);
            float size = bounds.Size.Length(), share = sight.ShareOfView(bounds, size);
            if (sight.IsTooSmall(share)) continue;
            if (visual.CastsShadow && size > SmallestCaster && sun?.Sees(bounds) == true && !IsSheltered(bounds, sight))
            {
                Casting.Add(visual, info.Coarse);
            }
            if (!sight.View.Sees(bounds)) continue;
            inView.Add((visual, info, bounds));
            if (size > 1 && share > BlockerShare && visual is { Joints: null, Material: null or { IsSolid: true } })
            {
                sight.Occlusion.Add(info.Blockers, visual.Node.WorldMatrix);
            }
        }
    }

    /// <summary>
    /// Indoors, the sun comes only through windows: just the large things near the eye are worth a shadow.
    /// </summary>
    private bool IsSheltered(in Bounds bounds, Sight sight) =>
        rooms.At(bounds.Centre) is { } room && room.Bounds.Grown(-0.05f).Contains(bounds.Centre)
        && (bounds.Size.Length() < 1 || !room.Bounds.Contains(sight.Eye) || sight.DistanceTo(bounds) > 7);
}
