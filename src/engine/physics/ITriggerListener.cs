namespace Marrowgate.Engine;

/// <summary>
/// A component that hears what overlaps the trigger colliders on its own node: any collider of the layers in
/// <see cref="Collider.Senses"/>, moving or not. A trigger that is switched off forgets them without a word.
/// </summary>
public interface ITriggerListener
{
    void TriggerEntered(Collider other);

    /// <summary>Also when the other was switched off, pooled or destroyed.</summary>
    void TriggerExited(Collider other);
}
