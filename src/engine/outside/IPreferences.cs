namespace Marrowgate.Engine;

/// <summary>Named integers that belong to this computer rather than to the saved game.</summary>
public interface IPreferences
{
    /// <summary>0 for a name that has never been set.</summary>
    int GetInt(string name);

    void SetInt(string name, int value);

    /// <summary>Whether the stored values were damaged, and so set aside: all of them then start at 0.</summary>
    bool FoundDamage { get; }
}
