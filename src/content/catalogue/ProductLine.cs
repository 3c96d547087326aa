namespace Marrowgate.Content;

/// <summary>One product as authored. Its mesh, icon, grids and price limits follow from these few values.</summary>
public sealed class ProductLine
{
    private const int MostInSlot = 36;
    private const int MostInBox = 16;

    internal ProductLine(
        int id, string name, string type, Pack pack, FurnitureType display, float cost, float market, LabelDesign label)
    {
        (ID, Name, Type, Pack, Display, BasePrice, MarketPrice) = (id, name, type, pack, display, cost, market);
        Mesh = pack.Dress(name, type, label);
        Icon = Portrait.Of(Mesh, yaw: pack.CanLie ? 22 : 0, pitch: 14);

        bool lying = display == FurnitureType.Freezer && pack.CanLie;
        DisplayGrid = Packing.Fill(SlotSizes.Of(display), pack.Size, gap: 0.001f, MostInSlot, pack.Stacks, lying);
        var packed = Packing.Fill(
            BoxModels.ForGoods(BoxSize).Inside, pack.Size, gap: 0, Math.Min(MostInBox, DisplayGrid.productCount),
            pack.Stacks, floor: BoxModel.Floor);

        // The labels face whoever carries the box.
        BoxGrid = packed with { productRotation = new(0, 180, 0) };
    }

    public int ID { get; }

    public string Name { get; }

    public string Type { get; }

    public Pack Pack { get; }

    public FurnitureType Display { get; }

    public BoxSize BoxSize => Pack.Box;

    /// <summary>What the store pays for one.</summary>
    public float BasePrice { get; }

    public float MarketPrice { get; }

    /// <summary>An unpriced product sells at this: never at a loss, but well short of what it could fetch.</summary>
    public float MinPrice => MathF.Round(BasePrice * 1.5f, 1);

    public float MaxPrice => MathF.Round(MarketPrice * 2);

    public Mesh Mesh { get; }

    public Texture Icon { get; }

    /// <summary>About the box's own origin. A full box always fits one empty slot.</summary>
    public GridLayout BoxGrid { get; }

    /// <summary>About the middle of a slot's floor.</summary>
    public GridLayout DisplayGrid { get; }
}
