namespace Marrowgate.Content;

/// <summary>A flap, door or lid. Its mesh has its origin on the hinge, and is shut when it is not turned.</summary>
/// <param name="Hinge">Where its origin sits on the model that carries it.</param>
/// <param name="OpenTurn">Euler degrees when open. Blend the angles, since a flap turns more than half a turn.</param>
public sealed record HingedPart(Mesh Mesh, Vector3 Hinge, Vector3 OpenTurn);
