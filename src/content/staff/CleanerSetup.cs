namespace Marrowgate.Content;

/// <summary>The cleaners, and the places by the laundry where they wait.</summary>
internal static class CleanerSetup
{
    public static void Build(Node root)
    {
        var node = root.Child("Cleaners");
        node.Add(new CleanerGenerator { Templates = StaffTemplates.Cleaners });
        node.Add(new CleanerManager
        {
            RestSpots = [.. SitePlan.CleanerRests.Select(place => place.Mark(node, "Rest"))],
        });
    }
}
