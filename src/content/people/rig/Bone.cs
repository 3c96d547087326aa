namespace Marrowgate.Content;

/// <summary>The joints of a figure, each after the one that carries it.</summary>
internal static class Bone
{
    public const int Hips = 0, Chest = 1, Head = 2, Eyes = 3, Smile = 4, Grin = 5, Frown = 6;

    /// <summary>Hangs from the left hand and stays upright, whatever the arm does.</summary>
    public const int BagHook = 21;

    public const int Count = 22;

    /// <summary>Left and right, as the sign of X.</summary>
    public static readonly int[] Sides = [-1, 1];

    public static int Brow(int side) => side < 0 ? 7 : 14;

    public static int UpperArm(int side) => Brow(side) + 1;

    public static int Forearm(int side) => Brow(side) + 2;

    public static int Hand(int side) => Brow(side) + 3;

    public static int Thigh(int side) => Brow(side) + 4;

    public static int Shin(int side) => Brow(side) + 5;

    public static int Foot(int side) => Brow(side) + 6;
}
