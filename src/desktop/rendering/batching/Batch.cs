namespace Marrowgate.Desktop;

/// <summary>The visuals of one frame that share a shape and a replacement material, and so their draw calls.</summary>
internal sealed class Batch(Shape shape, Material? replacement, int posesEach, bool isCarried)
{
    private int firstPose;

    public List<Visual> Visuals { get; } = [];

    public void WritePoses(PoseBuffer poses)
    {
        firstPose = poses.Next;
        foreach (var visual in Visuals)
        {
            for (int i = 0; i < posesEach; i++) poses.Add((visual.Joints?[i] ?? visual.Node).WorldMatrix);
        }
    }

    public void Draw(SurfaceKind kind, SurfaceShader shader)
    {
        if (replacement != null)
        {
            if (replacement.Kind != kind) return;
            shader.Apply(replacement, isCarried, replacesAll: true);
            if (kind == SurfaceKind.Translucent) DrawDepth(shader.Program);
            DrawRun(shader.Program, 0, shape.IndexCount);
            return;
        }
        for (int i = 0; i < shape.Sections.Count; i++)
        {
            var section = shape.Sections[i];
            if (section.Material.Kind != kind) continue;
            shader.Apply(section.Material, isCarried);
            DrawRun(shader.Program, section.Start, section.Count);
        }
    }

    public void DrawSolid(ShaderProgram program) =>
        DrawRun(program, 0, replacement == null ? shape.SolidCount : replacement.IsSolid ? shape.IndexCount : 0);

    public void DrawOutlined(ShaderProgram program) => DrawRun(program, 0, shape.TangibleCount);

    /// <summary>
    /// Lays down the depth of a tinted whole, such as a ghost, so that only its nearest faces are tinted rather than
    /// the clutter of every face within it.
    /// </summary>
    private void DrawDepth(ShaderProgram program)
    {
        Gl.ColorMask(false, false, false, false);
        Gl.DepthMask(true);
        DrawRun(program, 0, shape.IndexCount);
        Gl.ColorMask(true, true, true, true);
        Gl.DepthMask(false);
    }

    private void DrawRun(ShaderProgram program, int start, int count)
    {
        if (count == 0) return;
        program.Set("firstPose", firstPose);
        program.Set("posesEach", posesEach);
        shape.Triangles.Draw(start, count, Visuals.Count);
    }
}
