namespace Marrowgate.Content;

/// <summary>A banknote or a coin.</summary>
/// <param name="Value">In dollars.</param>
/// <param name="Picture">Its face, flat and with a clear surround, for buttons.</param>
public sealed record MoneyModel(float Value, Mesh Mesh, Texture Picture);
