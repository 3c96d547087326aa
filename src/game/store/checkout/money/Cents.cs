namespace Marrowgate.Game;

/// <summary>Keeps float error out of sums of money.</summary>
public static class Cents
{
    /// <summary>The nearest whole cent, in dollars; ties go to the even one.</summary>
    public static float Round(float dollars) => (float)Math.Round(dollars, 2, MidpointRounding.ToEven);

    public static int In(float dollars) => (int)Math.Round(dollars * 100.0);
}
