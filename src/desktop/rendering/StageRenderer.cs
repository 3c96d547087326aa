/*
 * Draw renders the world if the camera has a view, then the screen's canvases on top. DrawWorld
 * first has Prepare settle what is seen, lit and posed, and the passes then only read that plan.
 * Shadows come first, the surfaces, sky and contact shadows go into an intermediate view, and the
 * finish pass brings that view to the target. Outlines and world canvases follow on the target
 * itself.
 */
namespace Marrowgate.Desktop;

/// <summary>Draws a <see cref="Stage"/>: plans the frame, then runs the passes in order.</summary>
internal sealed class StageRenderer
{
    private readonly Sight sight = new();
    private readonly PoseBuffer poses = new();
    private readonly Lighting lighting = new();
    private readonly ShadowPass shadows = new();
    private readonly TargetSlot views = new(depth: true);
    private readonly FinishPass finish = new();
    private readonly DrawPlan plan;
    private readonly SurfaceShader surfaces;
    private readonly SkyPass sky;
    private readonly ContactShadows contacts;
    private readonly OutlinePass outlines;
    private readonly CanvasPass canvases;
    /// <summary>
    /// The profile whose programs were last linked; null before the first world is drawn.
    /// </summary>
    private QualityProfile? prepared;

    public StageRenderer()
    {
        // Surfaces, sky and canvases share this one cache, as the plan and the outlines share the
        // mesh cache.
        var textures = new TextureCache();
        canvases = new(textures);
        var meshes = new MeshCache();
        plan = new(meshes, lighting.Rooms);
        surfaces = new(textures);
        sky = new(textures);
        contacts = new(lighting.Rooms);
        outlines = new(meshes);
    }

    public void Draw(Stage stage, VideoSettings video, RenderTarget target)
    {
        if (stage.Camera.HasView) DrawWorld(stage, video, target);
        else target.BindAndClear();
        canvases.DrawScreen(stage, target);
    }

    public void DrawWorld(Stage stage, VideoSettings video, RenderTarget target)
    {
        var quality = QualityProfile.Of(video.Quality);
        // Profiles are records and compare by value, so linking happens on the first frame and
        // when the quality changes.
        if (quality != prepared) LinkShaders(prepared = quality);
        Prepare(stage, quality);
        shadows.Draw(plan);

        // At a scale of 0.85, a 1920 x 1080 target gets a 1632 x 918 view.
        var view = views.Sized(target.Size * video.ResolutionScale, quality.Samples);
        view.BindAndClear();

        // Things stand in front of the scenery: solid ones go first to spare its pixels, see-through ones last.
        for (var kind = SurfaceKind.Plain; kind <= SurfaceKind.Cutout; kind++) DrawThings(kind, quality);
        // The loops step through SurfaceKind by value, so Plain to Cutout must stay together,
        // ahead of Translucent and Additive.
        for (var kind = SurfaceKind.Plain; kind <= SurfaceKind.Cutout; kind++) DrawScenery(kind, quality);
        sky.Draw(stage);
        contacts.Draw();
        for (var kind = SurfaceKind.Translucent; kind <= SurfaceKind.Additive; kind++)
        {
            DrawScenery(kind, quality);
            DrawThings(kind, quality);
        }
        // What is drawn after this goes straight to the target, so ResolutionScale does not shrink
        // it.
        finish.Draw(view, stage.Camera, target, quality);
        outlines.Draw(target, sight, quality);
        canvases.DrawWorld(stage, sight, target, quality);
    }

    /// <summary>
    /// Links the programs that only some frames need, so that the frame that first highlights something or shows a tag
    /// does not wait on the driver's compiler.
    /// </summary>
    private void LinkShaders(QualityProfile quality)
    {
        outlines.LinkShaders(quality);
        canvases.LinkShaders(quality);
    }

    /// <summary>
    /// The order matters: shadows are aimed by the updated lighting, Publish takes the aimed
    /// shadows, and the plan needs both the sight and the shadow view.
    /// </summary>
    private void Prepare(Stage stage, QualityProfile quality)
    {
        sight.Begin(stage.Camera, quality);
        lighting.Update(stage);
        shadows.Aim(stage.Camera, lighting, quality);
        lighting.Publish(stage.Sky, sight, shadows, sky.Horizon(stage.Sky));
        plan.Make(stage, sight, shadows.View, contacts);

        // Everything that will be drawn writes its poses into one buffer, which is uploaded once;
        // a pose written after Upload would miss this frame's passes.
        poses.Clear();
        plan.Shown.WritePoses(poses);
        plan.Casting.WritePoses(poses);
        contacts.WritePoses(poses);
        outlines.Plan(stage, sight, poses);
        poses.Upload();
    }

    private void DrawScenery(SurfaceKind kind, QualityProfile quality)
    {
        surfaces.Use(kind, quality);
        foreach (var (material, layer) in plan.Scenery.Layers)
        {
            // Choose is asked only of layers of the right kind, and must run before DrawChosen,
            // which draws its selection.
            if (material.Kind != kind || !layer.Choose(plan.ShownChunks)) continue;
            surfaces.Apply(material);
            layer.DrawChosen(surfaces.Program);
        }
    }

    private void DrawThings(SurfaceKind kind, QualityProfile quality)
    {
        surfaces.Use(kind, quality);
        // Blending needs what lies behind to be drawn already, so see-through batches are walked
        // from the end: of three, 2, 1, 0.
        bool farthestFirst = kind >= SurfaceKind.Translucent;
        var batches = plan.Shown.Batches;
        for (int i = 0; i < batches.Count; i++) batches[farthestFirst ? ^(i + 1) : i].Draw(kind, surfaces);
    }
}
