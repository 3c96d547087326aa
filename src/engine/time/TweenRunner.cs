namespace Marrowgate.Engine;

internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void CancelAll(Node owner)
    {
        foreach (var tween in tweens)
        {
            if (tween.Owner == owner) tween.Cancel();
        }
    }

    public void Advance(float seconds)
    {
        // Tweens made by a completion begin with the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i].IsRunning) tweens[i].Advance(seconds);
        }
        tweens.RemoveAll(tween => !tween.IsRunning);
    }
}
