namespace Marrowgate.Game;

/// <summary>What the player has called the store.</summary>
public sealed class StoreName : Singleton<StoreName>
{
    /// <summary>In whole characters: the most that the naming dialog takes.</summary>
    public const int MostLetters = 24;

    public event EventHandler? OnNameChanged;

    /// <summary>Empty stands for the default name.</summary>
    public string Name
    {
        get => SaveController.Instance.Progression.StoreName;
        set
        {
            SaveController.Instance.Progression.StoreName = value;
            OnNameChanged?.Invoke(this, EventArgs.Empty);
        }
    }
}
