namespace Marrowgate.Content;

/// <summary>Assembles what all boxes have: model, flaps, stickers, body, outline, and a way to be carried.</summary>
public static class CartonKit
{
    /// <summary>Smaller and as much nearer, a carried box looks the same but stays out of the shelves.</summary>
    private const float CarriedScale = 0.5f;

    public static IReadOnlyDictionary<BoxSize, Template<Box>> Boxes { get; } =
        Templates("Box", BoxModels.ForGoods, (node, parts) => node.Add(new Box
        {
            Parts = parts,
            BoxSO = Catalogue.BoxKind(parts.BoxSize),
            ProductAreaTransform = node.Child("Goods"),
            Ribbon = node.Child("Ribbon").Add(new Visual(MarkerModels.GiftBow(parts.BoxSize)) { Enabled = false }),
        }));

    public static IReadOnlyDictionary<BoxSize, Template<FurnitureBox>> FurnitureBoxes { get; } =
        Templates("Furniture box", BoxModels.ForFurniture, (node, parts) =>
            node.Add(new FurnitureBox { Parts = parts, BoxID = Catalogue.BoxKind(parts.BoxSize).ID }));

    /// <summary>One template for each size.</summary>
    /// <param name="finish">Adds the box's own parts and its <see cref="Carton"/>.</param>
    private static Dictionary<BoxSize, Template<T>> Templates<T>(
        string name, Func<BoxSize, BoxModel> models, Func<Node, CartonParts, T> finish) where T : Carton =>
        Enum.GetValues<BoxSize>().ToDictionary(
            size => size, size => new Template<T>(name, node => finish(node, Assemble(node, size, models(size)))));

    private static CartonParts Assemble(Node node, BoxSize boxSize, BoxModel model)
    {
        (node.Layer, node.Tag) = (Layers.Box, Tags.Box);
        node.Add(new Highlight());
        var jointed = node.Child("Jointed").Show(model.Body).Node;
        jointed.Active = false;
        var size = model.Size;
        node.Add(new Grip(PlayerHands.GripSides(node, new(0, size.Y - 0.03f, -size.Z * 0.1f), size.X + 0.02f)));
        return new(
            boxSize,
            node.Add(new Body()),
            node.Add(new BoxCollider(size, model.Bounds.Centre)),
            FurnitureKit.Hinge(jointed, model.Flaps),
            node.Child("Shut").Show(model.Shut).Node,
            jointed,
            node.Child("Stickers").Add(new Visual(model.Stickers) { Enabled = false, CastsShadow = false }),
            InHands(size));
    }

    /// <summary>Low and tipped towards the eye, so that the player sees both into the box and over it.</summary>
    private static HandPose InHands(Vector3 size)
    {
        var (rim, turn) = (new Vector3(0, -0.2f - size.Z * 0.3f, 0.6f + size.Z * 0.65f), new Vector3(-24, 0, 0));
        var bottom = rim - Rotations.Euler(turn).Rotate(Vector3.UnitY * size.Y);
        return new(bottom * CarriedScale, turn, CarriedScale);
    }
}
