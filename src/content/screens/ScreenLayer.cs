namespace Marrowgate.Content;

/// <summary>The order of the screen's canvases, from the back. What lies above gets presses and keys first.</summary>
public enum ScreenLayer
{
    /// <summary>The joystick and the look area.</summary>
    Movement,
    Hud,

    /// <summary>The aim prompt and the panels of the interaction modes.</summary>
    Mode,
    Dialog,
    Notification,
    Fader,
    Advert,
}
