namespace Marrowgate.Engine;

/// <summary>The screen that the game lends an ad service to show its adverts on.</summary>
public interface IAdCard
{
    bool IsShowing { get; }

    /// <param name="lockedSeconds">How long the advert can't be closed for.</param>
    /// <param name="closed">Runs when the player has closed it.</param>
    void Show(float lockedSeconds, Action closed);
}
