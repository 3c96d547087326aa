namespace Marrowgate.Game;

/// <summary>The joystick and the look area. A mode with a view of its own hides them, which also frees the cursor.</summary>
public sealed class MovementUI : Singleton<MovementUI>
{
    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;
}
