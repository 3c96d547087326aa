/*
 * Decides what a customer holds out and which payment panel opens.
 */
namespace Marrowgate.Game;

public enum PaymentType
{
    Cash,
    Card,
}
