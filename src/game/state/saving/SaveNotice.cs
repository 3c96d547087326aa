namespace Marrowgate.Game;

/// <summary>Something that the player must hear about their saves.</summary>
/// <param name="Alarming">Whether it costs them play, which is said in red with the error sound.</param>
public sealed record SaveNotice(string Text, bool Alarming);
