/*
 * Holds the animation names as constants, so that callers share one spelling: a mistyped constant
 * stops the build, while a mistyped string would show only at run time.
 */
namespace Marrowgate.Game;

/// <summary>The names of the characters' animations.</summary>
public static class Triggers
{
    public const string Walk = "Walk";
    public const string Idle1 = "Idle1";
    public const string Idle2 = "Idle2";
    public const string CarryIdle = "CarryIdle";
    public const string CarryWalk = "CarryWalk";
    public const string Give = "Give";
    public const string Scan = "Scan";
    public const string Bow = "Bow";
    public const string Cheer = "Cheer";
    public const string Angry = "Angry";
    public const string Look = "Look";
}
