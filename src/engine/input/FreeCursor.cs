namespace Marrowgate.Engine;

/// <summary>Keeps the cursor free while it runs. It goes on a panel that is worked by pointing.</summary>
public class FreeCursor : Component
{
    protected override void Resume() => Input.Router.CursorClaims++;

    protected override void Suspend() => Input.Router.CursorClaims--;
}
