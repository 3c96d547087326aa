namespace Marrowgate.Game;

/// <summary>The banknotes in the till, in dollars.</summary>
public enum Cash
{
    One,
    Five,
    Ten,
    Twenty,
    Fifty,
}
