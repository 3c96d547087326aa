namespace Marrowgate.Game;

/// <summary>What the player can reach along a ray. Nothing can be used through a wall.</summary>
public static class Sight
{
    /// <summary>The nearest collider on the given layers, unless a wall or a floor is in the way.</summary>
    public static bool Cast(Ray ray, float distance, LayerMask layers, out RayHit hit) =>
        Physics.Raycast(ray, distance, layers.With(Layers.Structure), out hit) && layers.Contains(hit.Node.Layer);
}
