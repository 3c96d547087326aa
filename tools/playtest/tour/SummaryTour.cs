/*
 * Plays one day until closing time, then goes through the summary, the ledger and the bankruptcy
 * to the next night.
 */
namespace Marrowgate.Playtesting;

internal static class SummaryTour
{
    public static void Visit(Photographer camera)
    {
        using var game = Playtest.Start(save => save.StockShelves(priceFactor: 1.2f), seed: 2);
        game.Player.OpenStore().ServeUntilEvening().WaitForClosingTime();
        camera.Shoot("summary-offer");

        // A payroll that the day can't carry.
        int payroll = (int)game.Progression.Money + 200;
        // Wages must exceed all the money in hand: with 500.75 the cast drops the cents, and the
        // payroll is 700.
        DailyStatisticsManager.Instance.AddWages(() => payroll);
        game.Player.OpenSummary().Press("Skip to morning");
        camera.Shoot("summary-ledger");
        game.Player.Press("Skip to morning").Settle();
        camera.Shoot("summary-bankrupt");
        game.Player.Press("No thanks").Wait(1);
        camera.Shoot("summary-night");
    }
}
