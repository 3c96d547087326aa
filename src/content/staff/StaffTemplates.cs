/*
 * Describes cashiers, restockers, receptionists and cleaners as templates, each a function that
 * fits out a bare node as a person. The function first calls Aimable, which makes the node a
 * target and builds the figure, and then adds the role's own component, wired to that figure's
 * parts. The first three roles have one look apiece, while cleaners get a list of templates, one
 * for each appearance in the cast.
 */
namespace Marrowgate.Content;

/// <summary>The people who can be hired.</summary>
internal static class StaffTemplates
{
    private const float WalkingSpeed = 1.9f;

    public static Template<Cashier> Cashier { get; } = new("Cashier", node =>
    {
        var figure = Aimable(node, Cast.Cashier);
        // The initializer runs before the outer Add, so the agent and the highlight are already on
        // the node when the Cashier joins it. The agent starts disabled and walks nobody until
        // something enables it.
        return node.Add(new Cashier
        {
            Agent = node.Add(new NavAgent { Speed = WalkingSpeed, Enabled = false }),
            Animator = figure.Animator,
            Overhead = figure.Overhead,
            Highlight = node.Add(new Highlight()),
            CashObject = figure.AddCash(),
            CardObject = figure.AddCard(),
        });
    });

    public static Template<Restocker> Restocker { get; } = new("Restocker", node =>
    {
        var figure = Aimable(node, Cast.Restocker);
        return node.Add(new Restocker
        {
            Agent = node.Add(new NavAgent { Speed = WalkingSpeed, Enabled = false }),
            Animator = figure.Animator,
            Overhead = figure.Overhead,
            Highlight = node.Add(new Highlight()),
            Carrier = node.Add(new BoxCarrier
            {
                HandPose = figure.CarryPoint,
                HandSpan = 0.39f,
                ForwardThrowForce = 1.5f,
                UpwardThrowForce = 1,
            }),
        });
    });

    public static Template<Receptionist> Receptionist { get; } = new("Receptionist", node =>
    {
        var figure = Aimable(node, Cast.Receptionist);
        return node.Add(new Receptionist
        {
            Agent = node.Add(new NavAgent { Speed = WalkingSpeed, Enabled = false }),
            Animator = figure.Animator,
            Overhead = figure.Overhead,
            Highlight = node.Add(new Highlight()),
        });
    });

    /// <summary>
    /// Keeps the order of Cast.Cleaners; a new appearance there becomes a new template here with no
    /// other change.
    /// </summary>
    public static IReadOnlyList<Template<Cleaner>> Cleaners { get; } = [.. Cast.Cleaners.Select(Cleaner)];

    private static Template<Cleaner> Cleaner(Appearance look) => new("Cleaner", node =>
    {
        var figure = Aimable(node, look);
        return node.Add(new Cleaner
        {
            Agent = node.Add(new NavAgent { Speed = WalkingSpeed }),
            Animator = figure.Animator,
            Overhead = figure.Overhead,
            Highlight = node.Add(new Highlight()),
            Body = figure.Body,
        });
    });

    /// <summary>
    /// The collider is centred at half its height, 0.9 of 1.8, so it stands on the node's origin at
    /// the feet. As a trigger it can be aimed at without blocking anyone.
    /// </summary>
    private static Figure Aimable(Node node, Appearance look)
    {
        node.Layer = Layers.Interactable;
        node.Add(new CapsuleCollider(0.3f, 1.8f, new(0, 0.9f, 0)) { IsTrigger = true });
        return Figure.Build(node, look);
    }
}
