/*
 * Prepares a template for each customer appearance, then builds one node holding the speech
 * bubbles, the generator of customers and the controller that knows their way in and out. The
 * places come from SitePlan as bare positions.
 */
namespace Marrowgate.Content;

/// <summary>The customers, and the places where they come and go.</summary>
public static class CustomerSetup
{
    /// <summary>
    /// Select passes the position in the cast as the second argument, so IDs count from 0 and
    /// reordering Cast.Customers renumbers them.
    /// </summary>
    private static readonly Template<Customer>[] Looks = [.. Cast.Customers.Select(TemplateOf)];

    public static void Build(Node root)
    {
        var node = root.Child("Customers");
        node.Add(new CustomerMessageGenerator { Bubble = SpeechBubble.Template });
        node.Add(new CustomerGenerator { Looks = Looks });
        node.Add(new CustomerController
        {
            EntryPoints = [.. SitePlan.Entries.Select(entry => entry.Position)],
            ExitPoint = SitePlan.Exit.Position,
            DoorPoint = SitePlan.StoreDoor.Position,
            MotelPoint = SitePlan.MotelPoint.Position,
        });
    }

    private static Template<Customer> TemplateOf(Appearance look, int id) => new("Customer", node =>
    {
        var figure = Figure.Build(node, look);
        node.Layer = Layers.Customer;
        node.Add(new CapsuleCollider(0.35f, 1.8f, new(0, 0.9f, 0)) { IsTrigger = true });
        // Only the indoor pace follows the figure's build: a stature of 1.1 walks at 1.98 inside,
        // but still at 2.5 on the street.
        return node.Add(new Customer
        {
            CustomerID = id,
            Agent = node.Add(new NavAgent()),
            StreetSpeed = 2.5f,
            IndoorSpeed = 1.8f * look.Stature,
            Animator = figure.Animator,
            Overhead = figure.Overhead,
            HandPoint = figure.HandPoint,
            Bag = figure.AddBag(),
            Suitcase = figure.AddSuitcase(),
            CashObject = figure.AddCash(),
            CardObject = figure.AddCard(),
        });
    });
}
