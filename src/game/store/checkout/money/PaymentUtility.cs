namespace Marrowgate.Game;

/// <summary>What customers have in their wallets.</summary>
public static class PaymentUtility
{
    private const float ExactPaymentChance = 0.3f;

    // The small notes are listed twice, so that they are drawn twice as often.
    private static readonly float[] BanknoteDenominationArray = [1, 1, 5, 5, 10, 20, 50, 100];

    public static float GetRandomBanknote() => Rng.Pick(BanknoteDenominationArray);

    /// <summary>The exact total, or the fewest notes of one kind that come to more.</summary>
    public static float GenerateRandomPayment(float total)
    {
        if (Rng.Range(0f, 1f) <= ExactPaymentChance) return total;
        float banknote = GetRandomBanknote();
        return banknote + (total - total % banknote);
    }
}
