/*
 * Show keeps the caller's callback, and Done fades the card out and then invokes it. Tapping a
 * star lights it and those before it.
 */
namespace Marrowgate.Game;

/// <summary>Five stars to choose among. The choice goes nowhere.</summary>
public sealed class ReviewCardUI : FadingDialog, IReviewCard
{
    private Action? closed;

    public required IReadOnlyList<(Button Button, Image Star)> Stars { get; init; }

    public required Color LitColor { get; init; }

    public required Color UnlitColor { get; init; }

    public required Button DoneButton { get; init; }

    public void Show(Action closed)
    {
        this.closed = closed;
        // Clears the stars left lit by an earlier showing.
        Light(0);
        FadeIn();
    }

    protected override void Wake()
    {
        // Index counts from 0, so the third star has i = 2 and lights 3.
        foreach (var (i, star) in Stars.Index()) star.Button.OnClick(() => Light(i + 1)).WithClickSound();
        DoneButton.OnClick(FadeOut).OnClick(() => closed?.Invoke()).WithClickSound();
    }

    private void Light(int count)
    {
        for (int i = 0; i < Stars.Count; i++) Stars[i].Star.Color = i < count ? LitColor : UnlitColor;
    }
}
