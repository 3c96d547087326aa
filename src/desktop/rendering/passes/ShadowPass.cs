/*
 * Fits a box-shaped view along the sun's rays to the ground ahead of the camera, and draws the
 * casters' depth into a square map that shaders compare against. Aim comes first and needs the
 * lighting's sun values for the frame; it sets the view, the matrix and the texel sizes. Draw then
 * fills the map, or does nothing when Aim left View null because shadows are off or the sun is too
 * faint.
 */
namespace Marrowgate.Desktop;

/// <summary>Draws the sun's depth picture of the ground ahead of the eye.</summary>
internal sealed class ShadowPass
{
    private const float HalfDepth = 110;

    private readonly ShaderProgram program = new("silhouette.vert", "nothing.frag");
    private RenderTarget? map;

    /// <summary>Null when the frame has no shadows.</summary>
    public Viewpoint? View { get; private set; }

    public Matrix4x4 WorldToMap { get; private set; }

    public float TexelMetres { get; private set; }

    public float TexelShare { get; private set; }

    public void Aim(Camera camera, Lighting lighting, QualityProfile quality)
    {
        View = null;
        if (quality.ShadowPixels == 0) return;
        // A missing map has a null width, which differs from any number, so the first call also
        // creates it.
        if (map?.Width != quality.ShadowPixels) Resize(quality.ShadowPixels);
        (TexelShare, TexelMetres) = (1f / quality.ShadowPixels, 2 * quality.ShadowReach / quality.ShadowPixels);
        if (lighting.SunLight.Length() < 0.01f) return;

        // A low sun sees the ground foreshortened, so a narrower strip covers it, with finer texels.
        float halfHeight = quality.ShadowReach * float.Lerp(0.35f, 1, lighting.ToSun.Y);
        var extent = new Vector3(quality.ShadowReach, halfHeight, HalfDepth);
        var centre = camera.Position.Flat() + camera.Forward.Flat() * quality.ShadowReach * 0.62f + Vector3.UnitY * 2;
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.LookAlong(-lighting.ToSun)));

        // Moving by whole texels keeps the edges of shadows still while the player walks.
        var texel = extent * 2 * TexelShare;
        // Snaps the centre to the texel grid in the sun's own axes: with texels of 0.04, 10.03
        // becomes 10.04. The steps stay aligned only while the sun's direction and the extent hold
        // still.
        var shift = Vector3.Round(Vector3.Transform(centre, turn) / texel) * texel;
        var worldToClip = turn * Matrix4x4.CreateTranslation(-shift) * Matrix4x4.CreateScale(Vector3.One / extent);
        View = new Viewpoint(worldToClip);
        // Moves clip space, from -1 to 1, to the 0 to 1 of texture coordinates and stored depth.
        WorldToMap = worldToClip * Matrix4x4.CreateTranslation(Vector3.One) * Matrix4x4.CreateScale(0.5f);
    }

    public void Draw(DrawPlan plan)
    {
        if (View is not { } view) return;
        map!.BindAndClear();
        SetDrawState(testDepth: true, blend: false, cull: true);
        Gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes the stored depths away from the sun, so that lit surfaces do not shadow
        // themselves. It is switched off again below because the state would carry over into later
        // passes.
        Gl.PolygonOffset(1.6f, 2);
        program.Use();
        program.Set("toClip", view.WorldToClip);
        if (plan.Scenery.Casters.Choose(plan.CastingChunks, allCoarse: true)) plan.Scenery.Casters.DrawChosen(program);
        foreach (var batch in plan.Casting.Batches) batch.DrawSolid(program);
        Gl.Disable(EnableCap.PolygonOffsetFill);
    }

    private void Resize(int pixels)
    {
        map?.Dispose();
        map = new(pixels, pixels, colour: false, depth: true);
        BindTexture(TextureSlot.Picture, 0);
        BindTexture(TextureSlot.ShadowMap, map.Depth);
        // Acts on the texture bound just before, and makes sampling return the result of a depth
        // comparison instead of the depth.
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
    }
}
