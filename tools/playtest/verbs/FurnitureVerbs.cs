namespace Marrowgate.Playtesting;

/// <summary>Unpacking, placing and carting furniture.</summary>
public static class FurnitureVerbs
{
    private const int TurnsInCircle = 8;

    private static readonly LayerMask Solids = LayerMask.Of(Layers.Structure, Layers.Furniture);

    private static Furniture? Held => FurnitureInteraction.Instance.Target;

    /// <summary>Every row of the running game's three furniture lists.</summary>
    public static List<FurnitureSO> FurnitureOnSale(this Playtest game)
    {
        var catalogue = game.All<IDManager>()[0];
        return [.. catalogue.StoreFurnitureList, .. catalogue.MotelFurnitureList, .. catalogue.PaintFurnitureList];
    }

    /// <summary>The pieces of a kind that are in the world.</summary>
    public static List<Furniture> Pieces(this Playtest game, int furnitureID) =>
        game.All<Furniture>().FindAll(piece => piece.FurnitureID == furnitureID);

    /// <summary>Fetches a box and opens it.</summary>
    /// <returns>The piece, now in the hands.</returns>
    public static Furniture Unpack(this ScriptedPlayer player, FurnitureBox box)
    {
        player.Tap(box).Wait(0.2f).Press("OPEN");
        return Held ?? throw player.Game.Failure($"Opening {box.Node} brought no piece");
    }

    /// <summary>Takes a counter that stands nowhere into the hands: one that lies where it fell, or else one in its box.</summary>
    public static ScriptedPlayer TakeUpCounter(this ScriptedPlayer player)
    {
        if (Held is Checkout) return player;
        float Distance(Component thing) => Vector3.Distance(thing.Node.Position, player.Position);
        if (player.Game.All<Checkout>().Where(each => !each.IsAvailable).MinBy(Distance) is { } loose)
        {
            return player.Hold(loose);
        }
        var packed = player.Game.All<FurnitureBox>().Where(box => box.Furniture == StoreFurniture.Checkout)
            .MinBy(Distance) ?? throw player.Game.Failure("There is no counter anywhere");
        player.Unpack(packed);
        return player;
    }

    /// <summary>Turns the held piece's ghost as near as it gets to facing a given way. Null leaves it as it is.</summary>
    public static ScriptedPlayer TurnGhost(this ScriptedPlayer player, float? yaw)
    {
        var piece = Held ?? throw player.Game.Failure("No piece is in the hands");
        for (int turn = 0; turn < TurnsInCircle && yaw is { } wanted; turn++)
        {
            if (Math.Abs(Maths.WrapAngle(piece.PlacingMode.Node.Rotation.ToEuler().Y - wanted)) < 23) break;
            player.Press("ROTATE").Wait(0.12f);
        }
        return player;
    }

    /// <summary>Goes to where a point on a floor, wall, ceiling or table is in plain sight, and looks at it.</summary>
    public static ScriptedPlayer AimGhost(this ScriptedPlayer player, Vector3 point, float? yaw = null)
    {
        player.TurnGhost(yaw);

        // Clear of where the piece will stand, if the room allows.
        float clearance = Held!.PlacingMode.Volume.Size.Flat().Length() / 2 + 0.5f;
        var spot = player.StandingSpots(point, [clearance + 1, clearance, 1.4f])
            .Where(feet => Sees(feet, point))
            .OrderBy(feet => (feet - point).Flat().Length() < clearance - 0.1f)
            .Cast<Vector3?>().FirstOrDefault() ?? throw player.Game.Failure($"Found no place to see {point} from");
        return player.WalkTo(spot).LookAt(point);
    }

    /// <summary>Puts the held piece down at a point, or as near to it as the walls let it stand.</summary>
    public static ScriptedPlayer PlaceAt(this ScriptedPlayer player, Vector3 point, float? yaw = null)
    {
        // PLACE is greyed while the ghost is red.
        if (player.AimGhost(point, yaw).CanPress("PLACE")) player.Press("PLACE");
        return Held == null
            ? player.Wait(0.35f)
            : throw player.Game.Failure($"The ghost of {Held.Node} is red at {point}");
    }

    public static ScriptedPlayer PlaceAt(this ScriptedPlayer player, Place place) =>
        player.PlaceAt(place.Position, place.Yaw);

    /// <summary>Throws whatever is in the hands into a bin, and waits until it is gone.</summary>
    public static ScriptedPlayer ThrowInto(this ScriptedPlayer player, TrashBin bin) =>
        player.AimAt(bin.Node, Solids).Press("THROW").Wait(1.1f);

    /// <summary>Loads a box on the trolley that is being pushed.</summary>
    public static ScriptedPlayer Load(this ScriptedPlayer player, FurnitureBox box) =>
        player.AimAt(box.Node).Press("LOAD").Wait(0.35f);

    internal static bool Sees(Vector3 feet, Vector3 point)
    {
        var eye = feet + Vector3.UnitY * PlayerSetup.EyeHeight;
        var way = point - eye;
        return !Physics.Raycast(new(eye, way.Normalized()), way.Length() - 0.05f, Solids, out _);
    }
}
