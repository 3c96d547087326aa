namespace Marrowgate.Engine;

/// <summary>What a <see cref="ListView"/> shows.</summary>
public interface IListSource
{
    int GetItemCount();

    /// <summary>Fills a cell, which may have shown another item before.</summary>
    void SetCell(Node cell, int index);
}
