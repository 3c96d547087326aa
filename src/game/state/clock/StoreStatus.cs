namespace Marrowgate.Game;

/// <summary>Whether the store is open. Every game scene begins with it closed.</summary>
public sealed class StoreStatus : Singleton<StoreStatus>
{
    /// <summary>Raised whenever the flag is set, also to the value that it had.</summary>
    public event EventHandler? OnStatusChanged;

    /// <summary>Only the store sign sets this.</summary>
    public bool IsOpen
    {
        get;
        set
        {
            field = value;
            OnStatusChanged?.Invoke(this, EventArgs.Empty);
        }
    }
}
