namespace Marrowgate.Content;

/// <summary>What the counters share, the mode in which the player works them, and the open sign.</summary>
internal static class CheckoutSetup
{
    public static void Build(Node root, Node rig)
    {
        var node = root.Child("Checkouts");
        node.Add(new CashierGenerator { Template = StaffTemplates.Cashier });
        node.Add(new CheckoutManager { Cashiers = node.Add(new CashierRoster()) });
        node.Add(new MoneyGenerator
        {
            Banknotes = [.. MoneyModels.Notes.Select(note => Piece(note, AudioName.Cash))],
            Coins = [.. MoneyModels.Coins.Select(coin => Piece(coin, AudioName.Coin))],
        });
        rig.Add(new CheckoutInteraction
        {
            RaycastDistance = 5,

            // A click on the counter takes the payment too, so a customer who can't get to it traps nobody there.
            InteractableLayer = LayerMask.Of(Layers.Customer, Layers.Interactable, Layers.Furniture),
        });
        CheckoutOverlay.Build(root);
    }

    public static StoreStatusSign BuildSign(Node root)
    {
        var node = SitePlan.OpenSign.Mark(root, "Open sign");
        var bounds = OpenSignModel.Bounds;
        node.Layer = Layers.Furniture;
        node.Show(OpenSignModel.Stand);
        node.Add(new Highlight());
        node.Add(new BoxCollider(bounds.Size, bounds.Centre));
        var board = node.Child("Board", OpenSignModel.Pivot).Show(OpenSignModel.Board).Node;
        return node.Add(new StoreStatusSign { Board = board });
    }

    private static Template<Money> Piece(MoneyModel model, AudioName sound) => new("Change", node =>
    {
        node.Show(model.Mesh);
        return node.Add(new Money { Value = model.Value, AudioName = sound });
    });
}
