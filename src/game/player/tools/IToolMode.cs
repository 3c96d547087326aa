namespace Marrowgate.Game;

/// <summary>What a <see cref="ToolPanel{TMode}"/> needs of its mode.</summary>
public interface IToolMode
{
    /// <summary>What is aimed at has changed.</summary>
    event EventHandler? OnAimChanged;

    bool AimsAtBucket { get; }

    bool AimsAtWork { get; }

    Door? CurrentDoor { get; }

    void UseDoor();
}
