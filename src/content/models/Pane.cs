namespace Marrowgate.Content;

/// <summary>
/// A rectangle on a model that the game writes on: a screen, a tag or a label. It lies just proud of the surface, and
/// is read looking along its own +Z, as a canvas is.
/// </summary>
public readonly record struct Pane(Vector3 At, Vector3 Turn, Vector2 Size);
