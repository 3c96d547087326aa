/*
 * Covers the screen with one poster and holds it there for a locked time, after which the close
 * button replaces the countdown. Show stores the caller's callback and stops game time, Frame
 * counts down, and Close restarts time and tells the caller. The stored callback also serves as
 * the mark that an advert is up.
 */
namespace Marrowgate.Game;

/// <summary>The full-screen advert. Game time stands still while it is up.</summary>
public sealed class AdCardUI : Component, IAdCard
{
    private Action? closed;
    private float lockedFor;
    private float secondsLeft;
    private int nextPoster;

    /// <summary>Shown in turn, one for each advert.</summary>
    public required IReadOnlyList<Widget> Posters { get; init; }

    public required Button CloseButton { get; init; }

    /// <summary>Stands in the button's place until the advert may be closed.</summary>
    public required Widget Countdown { get; init; }

    public required Label CountdownText { get; init; }

    public required Image CountdownRing { get; init; }

    public bool IsShowing => closed != null;

    public void Show(float lockedSeconds, Action closed)
    {
        (this.closed, lockedFor, secondsLeft) = (closed, lockedSeconds, lockedSeconds);
        for (int i = 0; i < Posters.Count; i++) Posters[i].Active = i == nextPoster;
        nextPoster = (nextPoster + 1) % Posters.Count;
        ShowTimeLeft();
        Node.Active = Time.IsStopped = true;
    }

    protected override void Wake()
    {
        CloseButton.OnClick(Close).WithClickSound();
        WhenDestroyed(() => Time.IsStopped = false);
    }

    protected override void Frame()
    {
        if (secondsLeft <= 0) return;
        // Unscaled, because Show has stopped game time.
        secondsLeft -= Time.UnscaledDelta;
        ShowTimeLeft();
    }

    private void ShowTimeLeft()
    {
        Countdown.Active = secondsLeft > 0;
        CloseButton.Active = secondsLeft <= 0;
        if (secondsLeft <= 0) return;
        // Rounded up: 4.2 seconds left reads 5, and the last second reads 1.
        CountdownText.Text = $"{MathF.Ceiling(secondsLeft)}";
        CountdownRing.FillAmount = secondsLeft / lockedFor;
    }

    private void Close()
    {
        Node.Active = Time.IsStopped = false;
        (var tell, closed) = (closed, null);
        // The field is emptied before the call, so a callback that shows another advert does not
        // wipe the new one's callback.
        tell?.Invoke();
    }
}
