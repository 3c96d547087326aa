/*
 * Holds two saved yes-or-no answers, both false in a new game.
 */
namespace Marrowgate.Game;

public sealed class PermissionsContainer
{
    public bool AllowAnalytics;
    public bool HasRated;
}
