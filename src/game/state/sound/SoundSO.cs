namespace Marrowgate.Game;

public sealed class SoundSO
{
    /// <summary>One for each <see cref="AudioName"/>, in its order.</summary>
    public required IReadOnlyList<SoundClip> Effects { get; init; }

    public required IReadOnlyList<SoundClip> Music { get; init; }

    public required SoundClip Footsteps { get; init; }
}
