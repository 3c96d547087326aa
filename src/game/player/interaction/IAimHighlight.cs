namespace Marrowgate.Game;

/// <summary>Something that shows when it is the thing aimed at.</summary>
public interface IAimHighlight
{
    /// <summary>The object has become the aimed one.</summary>
    void StartInteraction();

    /// <summary>The object is no longer aimed at.</summary>
    void StopInteraction();
}
