/*
 * Plays a one-shot puff each time its node spawns: scale and height are tweened side by side, then
 * the node goes back to the pool.
 */
namespace Marrowgate.Game;

/// <summary>A cloud that bursts out where garbage was swept, and drifts away.</summary>
public sealed class DustPuff : Component
{
    private const float BurstSeconds = 0.25f;
    private const float DriftSeconds = 0.6f;
    private const float LifeSeconds = 3;
    private const float Rise = 0.3f;

    protected override void Spawned()
    {
        Node.LocalScale = Vector3.Zero;
        Node.ScaleTo(Vector3.One, BurstSeconds).Eased(Ease.OutCubic)
            .Then(() => Node.ScaleTo(Vector3.Zero, DriftSeconds).Eased(Ease.InSine));
        Node.MoveTo(Node.Position + Vector3.UnitY * Rise, BurstSeconds + DriftSeconds).Eased(Ease.InSine);
        // The tweens are over after 0.25 + 0.6 = 0.85 s, well before this.
        Pool.Despawn(Node, LifeSeconds);
    }
}
