namespace Marrowgate.Content;

/// <summary>The boxes of every size, for goods and for furniture.</summary>
public static class BoxModels
{
    private const float Inch = 0.0254f;

    /// <summary>Width, height and depth in inches, in the order of <see cref="BoxSize"/>.</summary>
    private static readonly Vector3[] Inches =
    [
        new(15, 15, 15), new(20, 10, 20), new(20, 7, 10), new(20, 20, 20), new(8, 8, 8), new(30, 20, 20),
        new(40, 26, 26),
    ];

    private static readonly BoxModel[] Goods = Printed(BoxPrint.Goods), Furniture = Printed(BoxPrint.Furniture);

    public static BoxModel ForGoods(BoxSize size) => Goods[(int)size];

    public static BoxModel ForFurniture(BoxSize size) => Furniture[(int)size];

    /// <summary>How boxes of this size stack in a rack slot, about the middle of its floor.</summary>
    public static GridLayout RackGrid(BoxSize size) =>
        Packing.Fill(SlotSizes.Rack, ForGoods(size).Size, gap: 0.01f, limit: 12, stacks: true);

    private static BoxModel[] Printed(BoxPrint print) =>
        Array.ConvertAll(Inches, size => new BoxModel(size * Inch, print));
}
