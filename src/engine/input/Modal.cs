namespace Marrowgate.Engine;

/// <summary>
/// Makes its widget a dialog: while that shows, the cursor is free, and no key or press reaches the world or any widget
/// drawn before it.
/// </summary>
public sealed class Modal : FreeCursor
{
    protected override void Resume()
    {
        base.Resume();
        Input.Router.Modals++;
        Input.Router.Interrupt();
    }

    protected override void Suspend()
    {
        base.Suspend();
        Input.Router.Modals--;
    }
}
