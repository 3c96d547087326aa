/*
 * Checks the arguments, then plays day after day until the campaign is won and has lasted the days
 * asked for. The exit code is 0 for that, 1 when play fails and 2 for a wrong call.
 */
namespace Marrowgate.Playtesting;

/// <summary>Plays a new game to its last objective, and prints how each day went.</summary>
internal static class CampaignCommand
{
    public static int Run(string[] arguments)
    {
        // Stays 0 without --days, so winning alone ends the run. PlayDay throws once 30 days are
        // played, so asking for 31 ends in exit code 1.
        int leastDays = 0;
        if (arguments is not ["--seed", var seedText, .. var rest] || !int.TryParse(seedText, out int seed)
            || !(rest is [] || (rest is ["--days", var daysText] && int.TryParse(daysText, out leastDays))))
        {
            return Program.Usage();
        }

        using var campaign = new Campaign(seed);
        try
        {
            while (!campaign.IsWon || campaign.Days.Count < leastDays) Console.WriteLine(campaign.PlayDay());
            return 0;
        }
        catch (PlaytestException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
        finally
        {
            foreach (string slip in campaign.Slips) Console.Error.WriteLine($"Slip: {slip}");
        }
    }
}
