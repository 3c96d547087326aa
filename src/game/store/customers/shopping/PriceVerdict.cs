namespace Marrowgate.Game;

public enum PriceVerdict
{
    Bargain,
    Fair,

    /// <summary>Overpriced, but a single one is bought all the same.</summary>
    JustOne,
    TooExpensive,
}
