/*
 * Turns the start-up arguments into a record, beginning with the defaults and replacing one
 * property for each option found.
 */
namespace Marrowgate.Desktop;

/// <summary>What the game was started with.</summary>
internal sealed record CommandLine(string DataFolder, bool WantsHelp = false, bool WantsVersion = false)
{
    public const string Usage = """
        Usage: marrowgate [--data-dir DIR]

          --data-dir DIR  keep the save and the preferences in DIR
          --version       show the version
          --help          show this text
        """;

    /// <exception cref="FormatException">An argument is unknown or incomplete.</exception>
    public static CommandLine Parse(string[] arguments)
    {
        var line = new CommandLine(Services.DataFolder.Default);
        for (int i = 0; i < arguments.Length; i++)
        {
            // Each pass matches the head of what is left. The folder's arm also moves i on, so
            // that its value is not read as an option. A folder that is empty or begins with a
            // dash falls through to the error, and a repeated --data-dir overrides the earlier
            // one.
            line = arguments[i..] switch
            {
                ["--help" or "-h", ..] => line with { WantsHelp = true },
                ["--version", ..] => line with { WantsVersion = true },
                ["--data-dir", [not '-', ..], ..] => line with { DataFolder = arguments[++i] },
                ["--data-dir", ..] => throw new FormatException("--data-dir needs a folder"),
                _ => throw new FormatException($"unknown argument '{arguments[i]}'"),
            };
        }
        return line;
    }
}
