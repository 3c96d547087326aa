namespace Marrowgate.Game;

/// <summary>Something that the player must hear about their saves.</summary>
/// <param name="Alarming">Whether it costs them play, which is said in red with the error sound.</param>
public sealed record SaveNotice(string Text, bool Alarming)
{
    // Why the cloud takes no saves, each short enough for the notification line of the smallest window.
    public const string CloudUnreachable = "Cloud saving stopped: the cloud can't be reached";
    public const string CloudHoldsAnotherGame = "Cloud saving stopped: the cloud holds another game (see Settings)";
    public const string CloudHoldsLaterTurn =
        "Cloud saving stopped: the cloud holds a later turn of this game (see Settings)";

    public const string CloudResumed = "Cloud saving resumed";
}
