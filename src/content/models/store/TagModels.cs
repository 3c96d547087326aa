/*
 * Gives the price and rack tags their bounds, meshes and writing panes, derived from the two
 * Bounds, which must be initialised before the meshes.
 */
namespace Marrowgate.Content;

/// <summary>The holders that hang at each <see cref="SlotPlace.Tag"/>, centred on their origin and facing +Z.</summary>
public static class TagModels
{
    public static Bounds PriceTagBounds { get; } = Bounds.Around(Vector3.Zero, new(0.23f, 0.08f, 0.012f));

    public static Bounds RackTagBounds { get; } = Bounds.Around(Vector3.Zero, new(0.26f, 0.11f, 0.012f));

    public static Mesh PriceTag { get; } = Holder(PriceTagBounds, Palette.Mustard);

    public static Mesh RackTag { get; } = Holder(RackTagBounds, Palette.Charcoal);

    public static Pane PriceTagFace => Card(PriceTagBounds);

    public static Pane RackTagFace => Card(RackTagBounds);

    /// <summary>
    /// The pane lies 1.5 mm in front of the chalk drawn by Holder, so the two don't share a plane.
    /// Taking 12 mm off leaves a 6 mm rim all round.
    /// </summary>
    private static Pane Card(Bounds holder) =>
        new(new(0, 0, holder.Max.Z + 0.003f), new(0, 180, 0), holder.Size.AsVector2() - new Vector2(0.012f));

    private static Mesh Holder(Bounds bounds, Paint rim) => Model.Build(m =>
    {
        m.Box(rim, bounds.Size);
        m.Decal(Palette.Chalk, Card(bounds).Size, new(0, 0, bounds.Max.Z + 0.0015f));
    });
}
