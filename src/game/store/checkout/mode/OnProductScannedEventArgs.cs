namespace Marrowgate.Game;

/// <param name="amount">The price that the customer saw.</param>
/// <param name="position">Just under the product, in the units of a screen canvas.</param>
/// <param name="color">Green for a price near the market's, red otherwise.</param>
public sealed record OnProductScannedEventArgs(float amount, Vector2 position, Color color);
