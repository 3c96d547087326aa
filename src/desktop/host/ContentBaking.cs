using System.Runtime.CompilerServices;

namespace Marrowgate.Desktop;

/// <summary>Makes the meshes and textures on spare cores, ahead of their first use.</summary>
public static class ContentBaking
{
    /// <summary>Nobody needs to wait for this: whatever is asked for too early is simply made on the spot.</summary>
    public static Task Start() => Task.Run(() =>
    {
        // Content declares its recipes in static properties, so they are known only once their classes have run.
        foreach (var type in typeof(Scenes).Assembly.GetTypes())
        {
            if (!type.ContainsGenericParameters) RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        }
        Parallel.For(0, Math.Max(1, Environment.ProcessorCount - 2), _ => Bakery.BakeAll());
    });
}
