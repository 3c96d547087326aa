namespace Marrowgate.Content;

/// <summary>The few verbs that the site is put up with.</summary>
internal static class Scenery
{
    private static readonly Color Lamplight = Color.Hex(0xFFCE8A);

    /// <summary>Adds a box collider between two opposite corners, in the node's own space.</summary>
    public static Node Solid(this Node node, Vector3 from, Vector3 to)
    {
        node.Layer = Layers.Structure;
        node.Add(new BoxCollider(Vector3.Abs(to - from), (from + to) / 2));
        return node;
    }

    public static Node Solid(this Node node, Bounds box) => node.Solid(box.Min, box.Max);

    /// <summary>Adds a collider that stands on the node's origin.</summary>
    public static Node Footprint(this Node node, float width, float height, float depth) =>
        node.Solid(new(-width / 2, 0, -depth / 2), new(width / 2, height, depth / 2));

    /// <summary>A child whose colliders are a surface that furniture or paint may ask for by its tag.</summary>
    public static Node Surface(this Node parent, PlacingTag tag)
    {
        var node = parent.Child($"{tag}");
        node.Tag = node.Name;
        return node;
    }

    /// <summary>Stands a piece of scenery somewhere.</summary>
    public static Node Prop(this Node parent, Mesh mesh, Place place = default, float scale = 1)
    {
        var node = place.Mark(parent, "Scenery");
        node.LocalScale = new Vector3(scale);
        node.ShowStatic(mesh);
        return node;
    }

    public static void Props(this Node parent, params ReadOnlySpan<Mesh> meshes)
    {
        foreach (var mesh in meshes) parent.Prop(mesh);
    }

    /// <summary>Scenery whose shadow would never be seen: what is indoors, flat or far away.</summary>
    public static void Shadowless(this Node parent, params ReadOnlySpan<Mesh> meshes)
    {
        foreach (var mesh in meshes) parent.Add(new Visual(mesh) { IsStatic = true, CastsShadow = false });
    }

    public static void Light(this Node parent, Vector3 at, float intensity, float range, Color? color = null) =>
        parent.Child("Lamp", at).Add(new Lamp { Color = color ?? Lamplight, Intensity = intensity, Range = range });
}
