namespace Marrowgate.Engine;

/// <summary>Named integers that belong to this computer rather than to the saved game.</summary>
public interface IPreferences
{
    /// <summary>0 for a name that has never been set.</summary>
    int GetInt(string name);

    void SetInt(string name, int value);
}
