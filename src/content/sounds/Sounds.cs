/*
 * Gathers the effects, in order of AudioName's values, with the tunes and footsteps into one
 * object, built once.
 */
namespace Marrowgate.Content;

/// <summary>Everything that the player hears.</summary>
public static class Sounds
{
    public static SoundSO All { get; } = new()
    {
        Effects = [.. Enum.GetValues<AudioName>().Select(Effects.Make)],
        Music = [OpenDoors.Clip, NeonVacancy.Clip, PorchWaltz.Clip],
        Footsteps = Effects.Footsteps(),
    };
}
