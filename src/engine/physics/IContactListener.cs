namespace Marrowgate.Engine;

/// <summary>
/// A component that hears when a solid collider of its node, or of the <see cref="Body"/> on its node, begins to touch
/// another. At least one of the two belongs to a body that physics moves.
/// </summary>
public interface IContactListener
{
    void Touched(Collider other);
}
