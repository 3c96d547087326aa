/*
 * Turns each authored MotelPiece into a FurnitureSO. Define settles what depends on the mount and
 * the fire, and hands FurnitureKit a callback; that callback passes the node and its parts to
 * Finish, which adds the component the piece needs. A piece with flames becomes a Fireplace, and
 * the rest become plain Furniture, with a lamp if they have a lamp position.
 */
namespace Marrowgate.Content;

/// <summary>The motel's pieces as rows of the catalogue.</summary>
public static class MotelFurniture
{
    public static IReadOnlyList<FurnitureSO> All { get; } = [.. MotelPieces.All.Select(Define)];

    private static FurnitureSO Define(MotelPiece piece)
    {
        // Carpets carry their own tag because pieces with the default mount may stand on a carpet
        // as well as on the bare floor. A carpet itself accepts the bare floor alone, so carpets
        // don't stack.
        var shape = new PieceShape(piece.Mesh, piece.Collider)
        {
            Tag = piece.Mount == PieceMount.Carpet ? Tags.Carpet : Tags.Furniture,
            Spins = piece.Spins,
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
        // This branch must come first and return: a fireplace uses LampPosition for its glow, and
        // would otherwise get the steady bulb too. A piece with Fire but no LampPosition throws
        // here.
        if (piece.Fire is { } flames)
        {
            return node.Add(new Fireplace { Parts = parts, Fire = AddFire(node, flames, piece.LampPosition!.Value) });
        }
        if (piece.LampPosition is { } bulb)
        {
            node.Child("Bulb", bulb).Add(new Lamp { Color = Color.Hex(0xFFD9A0), Intensity = 0.3f, Range = 3 });
        }
        return node.Add(new Furniture { Parts = parts });
    }

    private static Node AddFire(Node node, Mesh tongue, Vector3 glow)
    {
        var fire = node.Child("Fire");
        // The whole fire, tongues and glow alike, hangs from this one node and starts switched
        // off. The Fireplace holds the node as its Fire.
        fire.Active = false;
        foreach (var (index, (root, size)) in FireplaceModels.Tongues.Index())
        {
            var place = fire.Child("Tongue", root);
            place.LocalScale = new(1, size, 1);
            var flame = place.Child("Flame");
            flame.Add(new Visual(tongue) { CastsShadow = false });
            // Gives each tongue its own seed, 0.4, 7.7, 15.0 and so on, so that they don't share
            // one.
            flame.Add(new Flame { Seed = index * 7.3f + 0.4f });
        }
        var light = fire.Child("Glow", glow);
        light.Add(new Lamp { Color = Color.Hex(0xFF9A45), Intensity = 0.6f, Range = 3.5f });
        light.Add(new LightFlicker { FlickerIntensity = 0.25f });
        return fire;
    }
}
