namespace Marrowgate.Game;

/// <summary>Beside the objective card, shows the keys for the next thing to do until the tutorial is over.</summary>
public sealed class TutorialHintUI : Component
{
    private const float SecondsBetweenLooks = 0.2f;

    private double nextLook;

    public required IReadOnlyDictionary<TutorialHint, Widget> Cards { get; init; }

    public TutorialHint Shown { get; private set; }

    protected override void Frame()
    {
        if (Time.Now < nextLook) return;
        nextLook = Time.Now + SecondsBetweenLooks;
        Shown = TutorialAdvice.For(TutorialManager.Instance.Step);
        foreach (var (hint, card) in Cards) card.Active = hint == Shown;
        Enabled = !TutorialManager.Instance.IsFinished;
    }
}
