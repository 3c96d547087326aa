namespace Marrowgate.Engine;

/// <summary>The saved game on this computer. It answers at once, and reports its own <see cref="Problems"/>.</summary>
public interface ISaveFile
{
    /// <summary>
    /// The newest save that <paramref name="parse"/> accepts, or null if there is none. One for which it returns null
    /// is set aside, and never overwritten.
    /// </summary>
    Dated<T>? Read<T>(Func<byte[], T?> parse) where T : class;

    /// <summary>Whether the last <see cref="Read{T}"/> met a save that it could not use.</summary>
    bool FoundDamage { get; }

    /// <summary>Whether the last <see cref="Read{T}"/> set aside a damaged backup behind a usable save.</summary>
    bool FoundDamagedBackup { get; }

    /// <summary>Stores all of the content, or else returns false and leaves the old save as it was.</summary>
    bool Write(byte[] content);

    /// <summary>
    /// Stores content beside the save, where it is never overwritten. Of the games kept, only the latest few stay; what
    /// is damaged stays for good.
    /// </summary>
    /// <param name="damaged">Whether it is named as faulty, or as a game worth keeping.</param>
    /// <returns>The name that it is kept under; null if that failed.</returns>
    string? KeepCopy(byte[] content, bool damaged);
}
