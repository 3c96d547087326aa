namespace Marrowgate.Engine;

/// <summary>One kind of full-screen advert. Each is loaded, then shown once.</summary>
public interface IAdSlot
{
    event EventHandler? LoadFailed;

    event EventHandler? ShowFailed;

    /// <summary>Follows every advert that was shown.</summary>
    event EventHandler? Closed;

    bool IsReady { get; }

    void Load();

    void Show(IAdCard card);
}
