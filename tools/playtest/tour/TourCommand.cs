/*
 * Command-line entry that photographs the game leg by leg. Run checks its arguments before it
 * creates the folder and window, so a mistyped call leaves nothing behind. One Photographer, bound
 * to that window, folder and size, then passes through the chosen legs in turn, so they share one
 * window.
 */
namespace Marrowgate.Playtesting;

/// <summary>Plays through the game's sights and photographs each.</summary>
internal static class TourCommand
{
    /// <summary>
    /// The names double as the command's arguments, and the order here is the order of play.
    /// </summary>
    private static readonly (string Name, Action<Photographer> Visit)[] Legs =
    [
        ("start", StartTour.Visit),
        ("tutorial", GuideTour.VisitTutorial),
        ("promotions", GuideTour.VisitPromotions),
        ("hud", HudTour.Visit),
        ("site", SiteTour.Visit),
        ("computer", ComputerTour.Visit),
        ("furniture", FurnitureTour.Visit),
        ("reception", ReceptionTour.Visit),
        ("people", PeopleTour.Visit),
        ("customers", CustomerTour.Visit),
        ("summary", SummaryTour.Visit),
        ("goods", GoodsTour.Visit),
        ("rooms", RoomsTour.Visit),
        ("catalogue", CatalogueTour.Visit),
        ("checkout", CheckoutTour.Visit),
        ("staff", StaffTour.Visit),
    ];

    public static int Run(string[] arguments)
    {
        if (arguments is not [var folder, .. var choices]) return Program.Usage();
        var size = new Vector2(1280, 720);
        // The size is recognised only straight after the folder: "out --size 1920x1080 hud" gives
        // a 1920 by 1080 picture and leaves "hud" as the choice.
        if (choices is ["--size", var given, .. var rest])
        {
            if (given.Split('x') is not [var width, var height]) return Program.Usage();
            (size, choices) = (new Vector2(int.Parse(width), int.Parse(height)), rest);
        }
        if (choices.Except(Legs.Select(leg => leg.Name)).Any())
        {
            Console.Error.WriteLine($"The legs are: {string.Join(", ", Legs.Select(leg => leg.Name))}");
            return Program.Usage();
        }

        Directory.CreateDirectory(folder);
        using var window = new GameWindow();
        var photographer = new Photographer(window, folder, size);
        // No choices means the whole table. Filtering the table keeps its order, so "hud start"
        // still plays start first, and a repeated name plays once.
        foreach (var leg in Legs.Where(leg => choices.Length == 0 || choices.Contains(leg.Name))) leg.Visit(photographer);
        return 0;
    }
}
