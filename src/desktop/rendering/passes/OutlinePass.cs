namespace Marrowgate.Desktop;

/// <summary>Draws what is highlighted flat into a mask, and then a line round it where it is not hidden.</summary>
internal sealed class OutlinePass(MeshCache meshes)
{
    /// <summary>The line's width as a share of the window's height.</summary>
    private const float Thickness = 0.0042f;

    /// <summary>How far a thing may lie behind another and still count as seen: a tag, a rug.</summary>
    private const float Leeway = 0.06f;

    private readonly ShaderVariants fills = new("silhouette.vert", "outline-mask.frag");
    private readonly ShaderProgram trace = new("screen.vert", "outline.frag");
    private readonly List<(Color Color, BatchList Visuals)> groups = [];
    private readonly List<Visual> found = [];
    private readonly TargetSlot masks = new();
    private int groupCount;
    private Bounds covered;

    public void LinkShaders(QualityProfile quality)
    {
        fills.Use(quality);
        trace.Use();
    }

    public void Plan(Stage stage, Sight sight, PoseBuffer poses)
    {
        (groupCount, covered) = (0, Bounds.Empty);
        foreach (var highlight in stage.Highlights)
        {
            found.Clear();
            highlight.Node.Collect(found);
            foreach (var visual in found)
            {
                if (!visual.IsRunning || stage.Carries(visual.Node)) continue;
                var info = meshes[visual.Mesh];
                var bounds = DrawPlan.BoundsOf(visual, info);
                if (!sight.View.Sees(bounds)) continue;
                covered = covered.Including(bounds);
                GroupOf(highlight.Color).Add(visual, info.Full);
            }
        }
        for (int i = 0; i < groupCount; i++) groups[i].Visuals.WritePoses(poses);
    }

    public void Draw(RenderTarget target, Sight sight, QualityProfile quality)
    {
        if (groupCount == 0) return;
        var mask = masks.Sized(target.Size);
        mask.BindAndClear();
        SetDrawState(testDepth: false, blend: false, cull: true);
        var fill = fills.Use(quality);
        fill.Set("targetSize", target.Size);
        fill.Set("nearPlane", Viewpoint.Near);
        fill.Set("toClip", sight.View.WorldToClip);

        // First all of it in black, so that no line runs along the edge of whatever stands in front.
        for (int i = 0; i < groupCount; i++) Fill(groups[i].Visuals, fill, Color.Black, Viewpoint.Far);
        for (int i = 0; i < groupCount; i++) Fill(groups[i].Visuals, fill, groups[i].Color, Leeway);

        target.Bind();
        SetDrawState(testDepth: false, blend: true);
        BindTexture(TextureSlot.Picture, mask.Colour);
        trace.Use();
        trace.Set("area", AreaOnScreen(sight.View));
        trace.Set("reach", new Vector2(Math.Max(2, target.Height * Thickness)) / target.Size);
        DrawQuads(1);
    }

    private static void Fill(BatchList visuals, ShaderProgram fill, Color color, float leeway)
    {
        fill.Set("colour", color.WithAlpha(1));
        fill.Set("leeway", leeway);
        foreach (var batch in visuals.Batches) batch.DrawOutlined(fill);
    }

    private BatchList GroupOf(Color color)
    {
        for (int i = 0; i < groupCount; i++)
        {
            if (groups[i].Color == color) return groups[i].Visuals;
        }
        if (groupCount == groups.Count) groups.Add((color, new()));
        var visuals = groups[groupCount].Visuals;
        visuals.Clear();
        groups[groupCount++] = (color, visuals);
        return visuals;
    }

    /// <summary>The lower left and upper right corner of where the line can fall, from -1 to 1.</summary>
    private Vector4 AreaOnScreen(Viewpoint view)
    {
        Vector2 least = Vector2.One, most = -Vector2.One, margin = new(Thickness * 6);
        for (int i = 0; i < 8; i++)
        {
            var corner = covered.Min + covered.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2);
            var clip = Vector4.Transform(corner, view.WorldToClip);
            if (clip.W < Viewpoint.Near) return new(-1, -1, 1, 1);
            var point = clip.AsVector2() / clip.W;
            (least, most) = (Vector2.Min(least, point - margin), Vector2.Max(most, point + margin));
        }
        return new(least, most.X, most.Y);
    }
}
