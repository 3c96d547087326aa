/*
 * Gives a counter its placing shape and its working parts. Shape widens the model's footprint for
 * the placing test, and Finish hangs the station, cashier's spot, queue, belt and till on a
 * finished piece, all placed by CheckoutModel. The Checkout is added last and holds references to
 * the rest.
 */
namespace Marrowgate.Content;

/// <summary>The working parts of a checkout counter.</summary>
internal static class CheckoutTemplate
{
    private const float WorkingRoom = 1;

    /// <summary>Needs room behind it: backed against a wall, its view would lie beyond that wall.</summary>
    public static PieceShape Shape
    {
        get
        {
            var counter = PieceShape.Of(CheckoutModel.Fixture);
            var (min, max) = (counter.Footprint.Min, counter.Footprint.Max);
            // Behind the counter is negative Z, so only the near corner moves: a footprint from
            // -0.5 to 0.5 in Z gives a volume from -1.5 to 0.5. The rest of the shape stays as it
            // was.
            return counter with { PlacingVolume = new(min - Vector3.UnitZ * WorkingRoom, max) };
        }
    }

    public static Checkout Finish(Node node, FurnitureParts parts) => node.Add(new Checkout
    {
        Parts = parts,
        Station = node.AddStation(CheckoutModel.View, CheckoutModel.Leave, CheckoutModel.ViewFieldOfView),
        CashierSpot = node.Child("Cashier spot", CheckoutModel.Cashier.At, CheckoutModel.Cashier.Turn),
        Queue = node.Add(new CheckoutQueue
        {
            Spots = [.. CheckoutModel.Queue.Select(spot => node.Child("Queue spot", spot.At, spot.Turn))],
        }),
        Belt = node.Child("Belt", CheckoutModel.Belt.At, CheckoutModel.Belt.Turn)
            .Add(new CheckoutBelt { Grid = CheckoutModel.BeltGrid, Bagging = CheckoutModel.Bagging }),
        Till = node.Add(new Till
        {
            Screen = TillScreenLayout.Build(node, CheckoutModel.Screen),
            Change = node.Add(new ChangePile
            {
                Source = node.Child("Drawer", CheckoutModel.MoneySource),
                Destination = node.Child("Change", CheckoutModel.MoneyDestination),
            }),
        }),
    });
}
