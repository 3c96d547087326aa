namespace Marrowgate.Game;

/// <summary>The motel furniture that is placed in a room, and what it adds to the rent.</summary>
internal sealed class RoomFurnishing
{
    private readonly List<Furniture> pieces = [];
    private bool isShown;

    public IReadOnlyList<Furniture> Pieces => pieces;

    public float Rent { get; private set; }

    public void Add(Furniture piece)
    {
        if (pieces.Contains(piece)) return;
        pieces.Add(piece);
        Show(piece, isShown);
        Appraise();
    }

    public void Remove(Furniture piece)
    {
        if (!pieces.Remove(piece)) return;
        Show(piece, true);
        Appraise();
    }

    public void Show(bool shown)
    {
        if (shown == isShown) return;
        isShown = shown;
        foreach (var piece in pieces) Show(piece, shown);
    }

    // Only the look goes. The piece stays solid, so that what lies on it stays there and garbage falls beside it.
    private static void Show(Furniture piece, bool shown)
    {
        foreach (var part in piece.Node.GetAll<Component>())
        {
            if (part is Visual or Lamp or LightFlicker) part.Enabled = shown;
        }
    }

    private void Appraise() => Rent = RoomManager.RentPriceMultiplier
        * pieces.Sum(piece => IDManager.Instance.GetFurnitureFromID(piece.FurnitureID)!.basePrice);
}
