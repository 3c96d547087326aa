namespace Marrowgate.Playtesting;

internal static class Program
{
    private static readonly Command[] Commands =
    [
        new("tour", "DIR [--size WxH] [LEG...]", "photograph the real game", TourCommand.Run),
        new("campaign", "--seed N [--days D]", "play a new game to its last objective", CampaignCommand.Run),
        new("models", "DIR Class[.Mesh]...", "photograph a class's meshes, or one closely", ModelsCommand.Run),
        new("bench", "[--picture FILE]", "measure a late game", BenchCommand.Run),
        new("soak", "--seed N --minutes M [--trace]", "try to break the game with careless play", SoakCommand.Run),
    ];

    /// <summary>Says how the tool is called, and gives the exit code for a wrong call.</summary>
    public static int Usage()
    {
        Console.Error.WriteLine("Usage: playtest COMMAND");
        foreach (var command in Commands)
        {
            Console.Error.WriteLine($"  {$"{command.Name} {command.Arguments}",-38}{command.Purpose}");
        }
        return 2;
    }

    private static int Main(string[] arguments) =>
        Array.Find(Commands, command => command.Name == arguments.FirstOrDefault())?.Run(arguments[1..]) ?? Usage();

    /// <param name="Run">Takes the arguments after the name, and gives the exit code.</param>
    private sealed record Command(string Name, string Arguments, string Purpose, Func<string[], int> Run);
}
