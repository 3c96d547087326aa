namespace Marrowgate.Desktop;

internal static class LinearColor
{
    /// <summary>The colour as amounts of light, which may be added and scaled.</summary>
    public static Vector3 ToLinear(this Color color) => new(Decode(color.R), Decode(color.G), Decode(color.B));

    private static float Decode(float channel) =>
        channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
}
