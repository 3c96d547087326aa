namespace Marrowgate.Game;

/// <summary>The widgets with which change is counted out.</summary>
/// <param name="Banknotes">In the order of <see cref="Cash"/>.</param>
/// <param name="Coins">In the order of <see cref="Coin"/>.</param>
public sealed record CashTray(
    Widget Panel, IReadOnlyList<Button> Banknotes, IReadOnlyList<Button> Coins, Button Undo, Button Reset, Button OK);
