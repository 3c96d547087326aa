namespace Marrowgate.Services;

/// <summary>
/// Hands links to the system: secure web addresses, mail addresses and the pages that ship with the game. Anything else
/// could start a program, and is refused.
/// </summary>
public sealed class SystemLinks : ILinks
{
    private static readonly string PagesFolder =
        Path.Combine(AppContext.BaseDirectory, "pages") + Path.DirectorySeparatorChar;

    /// <summary>The host's way to open a URL, which says whether it worked. Without one, nothing opens.</summary>
    public Func<string, bool> Handler { get; set; } = _ => false;

    public bool Open(string address)
    {
        if (ToUrl(address) is not { } url) Problems.Report($"Not a link that the game may open: {address}");
        else if (Handler(url)) return true;
        else Problems.Report($"Could not open {url}");
        return false;
    }

    private static string? ToUrl(string address)
    {
        if (address.Any(char.IsControl)) return null;
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri))
        {
            return uri.Scheme is "https" or "mailto" ? uri.AbsoluteUri : null;
        }

        string page = Path.GetFullPath(address, AppContext.BaseDirectory);
        bool isShipped = page.StartsWith(PagesFolder, StringComparison.Ordinal)
            && Path.GetExtension(page) == ".html" && File.Exists(page);
        return isShipped ? new Uri(page).AbsoluteUri : null;
    }
}
