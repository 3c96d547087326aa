namespace Marrowgate.Engine;

/// <summary>Opens pages and mails outside the game. It reports its own <see cref="Problems"/>.</summary>
public interface ILinks
{
    void Open(string address);
}
