namespace Marrowgate.Game;

/// <summary>How long an order line takes to arrive, and what it costs not to wait.</summary>
public static class DeliveryTimes
{
    private const int SlowLineInterval = 10;

    /// <summary>A new player's first lines come quickly, whatever they hold.</summary>
    private static readonly float[] InitialDeliveryTimeArray = [6, 6, 9, 13, 14];

    /// <summary>Every tenth line is slow, by each of these in turn.</summary>
    private static readonly int[] DeliveryTimeMultiplierArray = [4, 4, 6, 6, 2, 2];

    /// <summary>The wait in seconds for a line that follows <paramref name="deliveryCount"/> delivered ones.</summary>
    public static float Draw(CartProductQuantity line, int deliveryCount)
    {
        if (deliveryCount < InitialDeliveryTimeArray.Length) return InitialDeliveryTimeArray[deliveryCount];
        int id = line.productID;
        float seconds = line.productType switch
        {
            CartProduct.BOX => Rng.Range(17, 22),
            CartProduct.FURNITURE => Rng.Range(2, 6),
            _ => MathF.Round(id + 24 + Rng.Range(-id * 0.25f, id * 0.25f)),
        };
        var (turn, past) = Math.DivRem(deliveryCount + 1, SlowLineInterval);
        return past == 0 ? seconds * DeliveryTimeMultiplierArray[turn % DeliveryTimeMultiplierArray.Length] : seconds;
    }

    /// <summary>5 for the last minute, and 1 for every 10 s begun beyond it.</summary>
    public static int EnergyCost(float secondsLeft) => 5 + (int)MathF.Ceiling(Math.Max(0, secondsLeft - 60) / 10);
}
