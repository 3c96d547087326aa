namespace Marrowgate.Game;

public sealed class TutorialContainer
{
    /// <summary>-1 until the tutorial has begun.</summary>
    public int Step = -1;
    public int Checkouts;
}
