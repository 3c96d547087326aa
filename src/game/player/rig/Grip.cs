namespace Marrowgate.Game;

/// <summary>On something that can be carried: the player's hands on it, which show while it is.</summary>
public sealed class Grip(Node hands) : Component
{
    public Node Hands => hands;

    protected override void Wake() => hands.Active = false;
}
