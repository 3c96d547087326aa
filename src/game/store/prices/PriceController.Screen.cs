/*
 * Runs the price screen from opening to confirmation. SetPrice picks the product and starting
 * price; the slider, the step buttons and the terminal then all change currentPrice through
 * SetCurrentPrice, which clamps it and redraws the figures. Nothing is stored until ConfirmPrice,
 * so leaving the screen by Return alone drops the edit.
 */
namespace Marrowgate.Game;

public sealed partial class PriceController
{
    private const float PriceStep = 0.01f;
    private const float TerminalHiddenY = -1000;
    private const float TerminalSlideSeconds = 0.3f;

    /// <summary>
    /// Set by SetPrice before anything reads it, and kept after Return, since ConfirmPrice still
    /// needs it then.
    /// </summary>
    private ProductSO currentProduct = null!;
    /// <summary>
    /// Within the slider's range but not rounded; rounding to cents happens where the price is
    /// shown or stored.
    /// </summary>
    private float currentPrice;

    public required PriceScreen Screen { get; init; }

    /// <summary>The camera view that is stood in front of the slot.</summary>
    public required Node View { get; init; }

    public Color GreenIndicatorColor { get; init; } = Color.Bytes(25, 166, 77);

    public Color RedIndicatorColor { get; init; } = Color.Bytes(174, 17, 0);

    /// <summary>Opens the screen for a slot's product.</summary>
    /// <returns>False for a personal display, whose goods have no price.</returns>
    public bool SetPrice(DisplaySlot slot)
    {
        if (slot.PersonalDisplay) return false;
        // Order matters from here to the jump: JumpTo clamps to the slider's range and works out
        // profit from currentProduct, so both must already belong to this slot.
        currentProduct = slot.Product;
        var pose = slot.SetPriceTransform;
        View.SetPose(pose.Position, pose.Rotation);
        Screen.Describe(currentProduct, slot.GetProductCount());
        (Screen.PriceSlider.Min, Screen.PriceSlider.Max) = (currentProduct.minPrice, currentProduct.maxPrice);
        JumpTo(GetPriceSetByPlayer(currentProduct.ID)?.price ?? currentProduct.basePrice);
        HideTerminal();
        View.Active = Screen.Root.Active = true;
        MovementUI.Instance.Hide();
        OverlayUI.Instance.MoveTopLeftOut();
        return true;
    }

    /// <summary>Closes the screen. Only <see cref="InteractionController.Return"/> calls this.</summary>
    public void Return()
    {
        View.Active = Screen.Root.Active = false;
        MovementUI.Instance.Show();
        OverlayUI.Instance.MoveTopLeftIn();
    }

    protected override void Wake()
    {
        Screen.PriceSlider.ValueChanged += (_, value) => SetCurrentPrice(value);
        Screen.DecreasePriceButton.OnClick(DecreasePrice);
        Screen.IncreasePriceButton.OnClick(IncreasePrice);
        Screen.ConfirmPriceButton.OnClick(ConfirmPrice);
        Screen.IndicatorButton.OnClick(ShowTerminal);
        Screen.Terminal.OnEntered += (_, text) => SetTerminalPrice(text);
    }

    private static void Click() => SoundController.Instance.PlayAudioClip(AudioName.ButtonClick);

    private void SetCurrentPrice(float value)
    {
        // Each way of entering a price meets this limit: with a range of 1 to 5, a typed 9 becomes
        // 5.
        currentPrice = Math.Max(Screen.PriceSlider.Min, Math.Min(value, Screen.PriceSlider.Max));

        // The slider stops between cents. What is shown and judged is the price that would be stored.
        float price = Cents.Round(currentPrice), profit = price - currentProduct.basePrice;
        // Breaking even counts as green. With a base price of 2, a price of 1.75 shows $-0.25 in
        // red.
        Screen.ProfitMarginText.Color = profit >= 0 ? Color.Green : Color.Red;
        Screen.ProfitMarginText.Text = $"<color=white>Profit:</color>   ${profit:0.00}";
        Screen.PlayerPriceText.Text = $"${price:0.00}";
        // With the default multipliers and a market price of 10, a price of 11 is green and 14 is
        // red.
        Screen.IndicatorButton.Color = IsFairPrice(currentProduct, price) ? GreenIndicatorColor : RedIndicatorColor;
    }

    private void JumpTo(float price)
    {
        // The steps leave the slider behind, so it may already stand at this value and say nothing.
        Screen.PriceSlider.Value = price;
        SetCurrentPrice(price);
    }

    private void DecreasePrice() => StepPrice(-PriceStep);

    private void IncreasePrice() => StepPrice(PriceStep);

    private void StepPrice(float step)
    {
        SetCurrentPrice(currentPrice + step);
        Click();
    }

    private void ConfirmPrice()
    {
        // Closing the screen leaves currentProduct and currentPrice alone, so they can still be
        // stored below. Store then raises OnConfirmPrice, on which slots of this product refresh
        // their tags.
        InteractionController.Instance.Return();
        HideTerminal();
        Store(currentProduct.ID, Cents.Round(currentPrice));
        TutorialManager.Instance.Report(TutorialStep.SetPrice);
        Click();
    }

    private void ShowTerminal()
    {
        var panel = Screen.Terminal.Panel;
        // Another tap while the terminal is open must not wipe the typed text or restart the
        // slide.
        if (panel.Active) return;
        Tween.CancelAll(panel.Node);
        panel.Y = TerminalHiddenY;
        panel.SlideYTo(0, TerminalSlideSeconds).Eased(Ease.OutSine);
        Screen.Terminal.Clear();
        panel.Active = true;
    }

    private void HideTerminal() => Screen.Terminal.Panel.Active = false;

    private void SetTerminalPrice(string text)
    {
        // Empty text, a lone point or two points fail here; the terminal then stays open with the
        // text, to be corrected.
        if (!Keypad.TryParse(text, out float price))
        {
            RefusalNotice.Say("Input incorrect");
            return;
        }

        JumpTo(price);
        HideTerminal();
        Click();
    }
}
