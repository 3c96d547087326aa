/*
 * Keeps a row's amount, prices and cart button in step. Steps go through SetAmount, which prices a
 * fresh line and rewrites the labels; subclasses supply the ID and kind, which must be known by
 * then.
 */
namespace Marrowgate.Game;

/// <summary>Something that can be ordered: the player chooses an amount, and adds that to the cart.</summary>
public abstract class CatalogueRow : Component
{
    public required OrderControls Controls { get; init; }

    public abstract int ItemID { get; }

    public abstract CartProduct Kind { get; }

    public int Amount { get; private set; } = 1;

    protected virtual void SetAmount(int amount)
    {
        Amount = amount;
        var line = NewLine();
        Controls.UnitPriceText.Text = $"${line.UnitPrice:0.00}";
        Controls.Stepper.AmountText.Text = $"{amount}";
        Controls.TotalText.Text = $"${line.Price:0.00}";
    }

    protected override void Wake()
    {
        // Clamping keeps the amount from 1 up to what a cart line may hold, so a step of -1 at 1
        // changes nothing.
        Controls.Stepper.Bind(step => SetAmount(Math.Clamp(Amount + step, 1, CartProductQuantity.MostInLine)));
        Controls.AddToCartButton.OnClick(() =>
        {
            ComputerStoreController.Instance.AddItemToCart(NewLine(), notify: true);
            SoundController.Instance.PlayAudioClip(AudioName.ButtonClick);
            SoundController.Instance.PlayAudioClip(AudioName.Pop);
        });
    }

    /// <summary>
    /// A new object each time, since the cart may keep it and change its quantity.
    /// </summary>
    private CartProductQuantity NewLine() => new(ItemID, Amount, Kind);
}
