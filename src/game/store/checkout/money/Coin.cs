namespace Marrowgate.Game;

/// <summary>The coins in the till, in cents.</summary>
public enum Coin
{
    One,
    Five,
    Ten,
    TwentyFive,
    Fifty,
}
