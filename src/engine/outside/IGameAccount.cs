namespace Marrowgate.Engine;

/// <summary>The player's account and its cloud snapshots. Answers come on a later frame; null is a failure.</summary>
public interface IGameAccount
{
    bool IsSignedIn { get; }

    /// <param name="interactive">Whether the player has asked for this, and may be spoken to.</param>
    /// <param name="done">Told whether it succeeded.</param>
    void SignIn(bool interactive, Action<bool> done);

    void ListSnapshots(Action<IReadOnlyList<string>?> done);

    /// <summary>Fails while signed out. A snapshot that does not exist yet opens empty.</summary>
    void Open(string name, Action<ISnapshot?> done);
}
