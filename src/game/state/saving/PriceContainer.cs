/*
 * Holds the saved product prices, as an empty list, not null, in a new game.
 */
namespace Marrowgate.Game;

public sealed class PriceContainer
{
    public List<ProductPrice> PlayerProductPriceList = [];
}
