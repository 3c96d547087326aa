/*
 * Plays one soak from a seed and a length in minutes, and turns the outcome into an exit code: 0
 * if the run held, 1 if a SoakFault ended it, and whatever Program.Usage returns for arguments it
 * can't read.
 */
namespace Marrowgate.Playtesting;

/// <summary>Tries to break the game, and says where it broke.</summary>
internal static class SoakCommand
{
    public static int Run(string[] arguments)
    {
        // The order is fixed and only --trace may follow, so "--minutes 5 --seed 1" gets the usage
        // text, as does a length of 0.
        if (arguments is not ["--seed", var seedText, "--minutes", var minutesText, .. var rest and ([] or ["--trace"])]
            || !int.TryParse(seedText, out int seed) || !int.TryParse(minutesText, out int minutes) || minutes < 1)
        {
            return Program.Usage();
        }

        using var soak = new Soak(seed, rest is [] ? null : Console.Out);
        try
        {
            soak.Play(minutes);
        }
        catch (SoakFault fault)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
        Console.WriteLine($"Seed {seed} held for {minutes} minutes. Finished/begun: {soak.Diary.Tally}");
        return 0;
    }
}
