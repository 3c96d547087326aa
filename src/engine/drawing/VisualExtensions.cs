/*
 * Shorthands that wrap a mesh in a new Visual, add it to the node and return it.
 */
namespace Marrowgate.Engine;

public static class VisualExtensions
{
    public static Visual Show(this Node node, Mesh mesh) => node.Add(new Visual(mesh));

    /// <summary>Shows scenery; see <see cref="Visual.IsStatic"/>.</summary>
    public static Visual ShowStatic(this Node node, Mesh mesh) => node.Add(new Visual(mesh) { IsStatic = true });
}
