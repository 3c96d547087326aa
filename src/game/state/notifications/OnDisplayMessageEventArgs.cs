/*
 * Pairs a message's text with the colour that NotificationUI gives it.
 */
namespace Marrowgate.Game;

public sealed record OnDisplayMessageEventArgs(string message, Color color);
