namespace Marrowgate.Content;

/// <summary>Icons that are pictures of the models themselves.</summary>
public static class Portrait
{
    /// <summary>
    /// The model, filling a square with a clear background. It is seen from in front (+Z), <paramref name="yaw"/>
    /// degrees round to one side and <paramref name="pitch"/> degrees from above.
    /// </summary>
    public static Texture Of(Mesh mesh, int pixels = 160, float yaw = 28, float pitch = 20) =>
        new(pixels, pixels, () => new PortraitStudio(pixels).Shoot(mesh.Full, Rotations.Euler(pitch, 180 - yaw, 0)));
}
