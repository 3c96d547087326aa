/*
 * Spawns speech bubbles from the pool under a given node; the caller sets the text.
 */
namespace Marrowgate.Game;

public sealed class CustomerMessageGenerator : Singleton<CustomerMessageGenerator>
{
    public required Template<CustomerMessage> Bubble { private get; init; }

    public CustomerMessage GenerateCustomerMessage(Node parent) => Pool.Spawn(Bubble, parent);
}
