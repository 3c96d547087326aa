namespace Marrowgate.Content;

/// <summary>
/// A paintable floor, ceiling or wall. Each side is a child of <paramref name="Node"/> with the visual, the tagged
/// colliders and, for a wall, a right axis that points into the room it faces. Side 0 faces along the node's own right.
/// </summary>
public sealed record RoomSurface(Node Node, PaintTag Kind, IReadOnlyList<Visual> Sides);
