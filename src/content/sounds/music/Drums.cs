/*
 * Synthesises four percussion strokes. Each property makes a new array whenever it is read, and
 * Score.Beat reuses the one it is handed for its whole pattern.
 */
namespace Marrowgate.Content;

internal static class Drums
{
    public static float[] Kick => Wave.Slide(115, 52, 0.26f);

    public static float[] Shaker => Wave.Hiss(6200, 7200, 0.1f, attack: 0.018f);

    public static float[] Brush => Wave.Hiss(2900, 1900, 0.26f, attack: 0.012f);

    public static float[] Rim =>
        Wave.Ring(520, 0.08f, (1, 0.7f, 0.014f), (2.3f, 0.6f, 0.011f), (3.4f, 0.3f, 0.007f)).Shaped(0.001f, 0.02f);
}
