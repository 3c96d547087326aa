namespace Marrowgate.Playtesting;

/// <summary>Reads the objective card.</summary>
internal static class Goals
{
    public static Goal Current => At(Chain.Step);

    /// <summary>The boxes that the current objective still wants delivered.</summary>
    public static int StillToCount => Chain.Objective.count - Chain.GetProgression();

    private static ObjectiveManager Chain => ObjectiveManager.Instance;

    /// <summary>Whether one of the next few objectives, from the current one on, asks for this.</summary>
    public static bool IsNear(Goal goal, int steps) => Enumerable.Range(Chain.Step, steps).Any(step => At(step) == goal);

    private static Goal At(int step) => step switch
    {
        2 or 5 or 11 or 16 or 22 => Goal.Products,
        6 or 12 or 17 or 23 => Goal.Furniture,
        7 or 18 or 24 => Goal.License,
        13 or 19 or 25 => Goal.Section,
        9 => Goal.GarbageCollection,
        >= 1 and <= 26 => Goal.Trade,
        _ => Goal.None,
    };
}
