namespace Marrowgate.Engine;

/// <summary>
/// Steps with waits between them: an iterator that yields the seconds of game time to wait. Like a tween, it ends with
/// its owner's life.
/// </summary>
public sealed class Routine
{
    private readonly Node owner;
    private readonly int ownerLife;
    private readonly IEnumerator<float> steps;
    private bool ended;

    private Routine(Node owner, IEnumerable<float> steps) =>
        (this.owner, ownerLife, this.steps) = (owner, owner.Life, steps.GetEnumerator());

    public bool IsRunning => !ended && owner.Life == ownerLife;

    /// <summary>Runs the steps up to their first wait at once.</summary>
    public static Routine Run(Node owner, IEnumerable<float> steps)
    {
        var routine = new Routine(owner, steps);
        routine.Continue();
        return routine;
    }

    private void Continue()
    {
        if (steps.MoveNext() && IsRunning) Tween.Delay(owner, steps.Current, Continue);
        else ended = true;
    }
}
