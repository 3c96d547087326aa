namespace Marrowgate.Content;

/// <summary>The motel's pieces as rows of the catalogue.</summary>
public static class MotelFurniture
{
    public static IReadOnlyList<FurnitureSO> All { get; } = [.. MotelPieces.All.Select(Define)];

    private static FurnitureSO Define(MotelPiece piece)
    {
        var shape = new PieceShape(piece.Mesh, piece.Collider)
        {
            Tag = piece.Mount == PieceMount.Carpet ? Tags.Carpet : Tags.Furniture,
            StandsOn = piece.Mount switch
            {
                PieceMount.Wall => [PlacingTag.RoomWall],
                PieceMount.Ceiling => [PlacingTag.RoomCeiling],
                PieceMount.TableTop => [PlacingTag.Furniture],
                PieceMount.Carpet => [PlacingTag.RoomFloor],
                _ => [PlacingTag.RoomFloor, PlacingTag.Carpet],
            },
        };
        var type = piece.Fire == null ? FurnitureType.Showpiece : FurnitureType.Fireplace;
        return FurnitureKit.Define(
            piece.ID, piece.Name, piece.TypeName, type, shape, piece.Price, piece.Level, piece.BoxSize,
            (node, parts) => Finish(node, piece, parts with
            {
                IsMotelFurniture = true,
                CarriesThings = piece.CarriesThings || piece.Mount == PieceMount.Carpet,
            }));
    }

    private static Furniture Finish(Node node, MotelPiece piece, FurnitureParts parts)
    {
        if (piece is { LampPosition: { } bulb, Fire: null })
        {
            node.Child("Bulb", bulb).Add(new Lamp { Color = Color.Hex(0xFFD9A0), Intensity = 0.3f, Range = 3 });
        }
        return node.Add(new Furniture { Parts = parts });
    }
}
