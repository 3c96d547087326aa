namespace Marrowgate.Engine;

/// <summary>Opens pages and mails outside the game. It reports its own <see cref="Problems"/>.</summary>
public interface ILinks
{
    /// <returns>Whether the system took the link: false when it is refused, or nothing on the system can open it.</returns>
    bool Open(string address);
}
