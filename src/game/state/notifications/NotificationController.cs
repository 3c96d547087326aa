namespace Marrowgate.Game;

/// <summary>The one line of news at the top of the screen: red refuses, green confirms, white informs.</summary>
public sealed class NotificationController : Singleton<NotificationController>
{
    public event EventHandler<OnDisplayMessageEventArgs>? OnDisplayMessage;

    public void DisplayMessage(string message, Color color) => OnDisplayMessage?.Invoke(this, new(message, color));
}
