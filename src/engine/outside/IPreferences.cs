namespace Marrowgate.Engine;

/// <summary>Named integers that belong to this computer rather than to the saved game.</summary>
public interface IPreferences
{
    /// <summary>0 for a name that has never been set.</summary>
    int GetInt(string name);

    void SetInt(string name, int value);

    /// <summary>
    /// Tells the saves made here from those of any other computer. Made once, and made afresh where the values turn up
    /// in another folder or on another computer, so that a copied folder passes for no other. Never 0.
    /// </summary>
    int ComputerID { get; }

    /// <summary>Whether the stored values were damaged, and so set aside: all of them then start at 0.</summary>
    bool FoundDamage { get; }
}
