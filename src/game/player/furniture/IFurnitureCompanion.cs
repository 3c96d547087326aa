namespace Marrowgate.Game;

/// <summary>A display or a rack: it sits beside a piece's <see cref="Furniture"/> and is saved in its stead.</summary>
public interface IFurnitureCompanion
{
    /// <summary>Registers the piece, which has just been unpacked.</summary>
    void Setup();
}
