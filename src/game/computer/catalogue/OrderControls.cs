namespace Marrowgate.Game;

/// <summary>The widgets that every <see cref="CatalogueRow"/> has.</summary>
public sealed record OrderControls(Label UnitPriceText, AmountStepper Stepper, Label TotalText, Button AddToCartButton);
