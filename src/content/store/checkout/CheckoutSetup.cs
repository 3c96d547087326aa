namespace Marrowgate.Content;

/// <summary>What the counters share.</summary>
internal static class CheckoutSetup
{
    public static void Build(Node root)
    {
        var node = root.Child("Checkouts");
        node.Add(new MoneyGenerator
        {
            Banknotes = [.. MoneyModels.Notes.Select(note => Piece(note, AudioName.Cash))],
            Coins = [.. MoneyModels.Coins.Select(coin => Piece(coin, AudioName.Coin))],
        });
    }

    private static Template<Money> Piece(MoneyModel model, AudioName sound) => new("Change", node =>
    {
        node.Show(model.Mesh);
        return node.Add(new Money { Value = model.Value, AudioName = sound });
    });
}
