/*
 * Lists every objective in the order of play, written through small helpers that fix the wording
 * and type for each kind. All the helpers end in Counted, which fills the object. Serve, Stock and
 * Furnish carry a type and a count that can be tallied, while Level, License and Section go
 * through Once with the type Other and no count.
 */
namespace Marrowgate.Content;

/// <summary>The objectives in order. What completes each step is fixed by <see cref="ObjectiveManager"/>.</summary>
public static class Objectives
{
    /// <summary>
    /// Built once, so every reader gets the same objects and a change to one is seen by all. The
    /// last entry is a closing message with no count and no energy.
    /// </summary>
    public static IReadOnlyList<ObjectiveSO> All { get; } =
    [
        Serve("Open for business", 3, energy: 10),
        Stock("Something for everyone", 2, energy: 10),
        Level("Word gets around", 2, energy: 15),
        Serve("Regulars", 6, energy: 15),
        Stock("Full shelves", 3, energy: 15),
        Furnish("Make yourself at home", 1, energy: 15),
        License("A wider range", energy: 20),
        Level("On the map", 3, energy: 20),
        Once("Spring cleaning", "Buy garbage collection: computer, Manage, Services", energy: 30),
        Serve("The morning rush", 10, energy: 20),
        Stock("Buying in bulk", 4, energy: 20),
        Furnish("Creature comforts", 2, energy: 20),
        Section("Down with the boards", energy: 30),
        Level("Worth the detour", 4, energy: 30),
        Serve("Quick on the till", 15, energy: 25),
        Stock("Wholesale", 5, energy: 25),
        Furnish("An eye for style", 2, energy: 25),
        License("Aisles of plenty", energy: 35),
        Section("More keys on the hook", energy: 35),
        Level("Talk of the highway", 5, energy: 40),
        Serve("Never a quiet moment", 24, energy: 35),
        Stock("By the truckload", 6, energy: 35),
        Furnish("The finishing touches", 3, energy: 35),
        License("We have it all", energy: 45),
        Section("Room at the top", energy: 45),
        Level("A roadside legend", 6, energy: 60),
        Once("All objectives done!", "The place is yours. Make it the best stop on the road.", energy: 0),
    ];

    /// <summary>
    /// Serve("Regulars", 6, energy: 15) becomes type Checkout with count 6 and energy 15.
    /// </summary>
    private static ObjectiveSO Serve(string title, int count, int energy) =>
        Counted(title, "Check out customers", ObjectiveType.Checkout, count, energy);

    /// <summary>
    /// The count goes with the ProductOrdered type, so the line speaks of ordering boxes, not of
    /// stocking shelves.
    /// </summary>
    private static ObjectiveSO Stock(string title, int count, int energy) =>
        Counted(title, "Order boxes of products", ObjectiveType.ProductOrdered, count, energy);

    /// <summary>
    /// Store and room furniture share one type, and the line tells the player that either will do.
    /// </summary>
    private static ObjectiveSO Furnish(string title, int count, int energy) =>
        Counted(title, "Order furniture for the store or the rooms", ObjectiveType.FurnitureOrdered, count, energy);

    /// <summary>
    /// The level goes into the sentence alone; the objective itself has count 0. Changing the
    /// number here changes what the player reads, not what completes the step.
    /// </summary>
    private static ObjectiveSO Level(string title, int level, int energy) =>
        Once(title, $"Reach hotel level {level} by selling, ordering and renting rooms", energy);

    /// <summary>
    /// Names no particular license, so the same line serves each of these steps.
    /// </summary>
    private static ObjectiveSO License(string title, int energy) =>
        Once(title, "Buy a new license: computer, Manage, Licenses", energy);

    private static ObjectiveSO Section(string title, int energy) =>
        Once(title, "Buy more rooms: computer, Hotel, Rooms", energy);

    /// <summary>
    /// For steps that are not tallied: the type Other says that the count of 0 is no target.
    /// </summary>
    private static ObjectiveSO Once(string title, string line, int energy) =>
        Counted(title, line, ObjectiveType.Other, count: 0, energy);

    /// <summary>
    /// The single place where an ObjectiveSO is filled, so a new field needs setting only here.
    /// </summary>
    private static ObjectiveSO Counted(string title, string line, ObjectiveType type, int count, int energy) =>
        new() { objective = title, info = line, type = type, count = count, energy = energy };
}
