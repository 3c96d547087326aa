namespace Marrowgate.Game;

/// <summary>The joystick and the look area. A mode with its own view hides them, which frees the cursor.</summary>
public sealed class MovementUI : Singleton<MovementUI>
{
    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;
}
