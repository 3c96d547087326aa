namespace Marrowgate.Content;

/// <summary>Assembles what all furniture has: model, body, colliders, outline, ghost, and grip.</summary>
public static class FurnitureKit
{
    /// <summary>A piece is carried as a model no bigger than this, so that the player sees where it will go.</summary>
    private const float CarriedSize = 0.3f;
    private const float TrayHeight = 0.06f;

    private const float DoorSeconds = 0.45f;

    private static readonly Vector3 CarriedAt = new(-0.4f, -0.32f, 0.85f);
    private static readonly Vector3 CarriedTurn = new(0, 162, 0);
    private static readonly Material GhostMaterial = new() { Blend = BlendMode.Translucent, Glow = 0.45f };
    private static readonly Dictionary<Mesh, Mesh> GhostMeshes = [];

    /// <summary>A box's bottom, a unit in size, in which a piece of any shape is held by the sides.</summary>
    private static readonly Mesh Tray = Model.Build(m =>
    {
        m.Box(BoxPrint.Furniture.Lining, new(0.96f, 0.6f, 0.96f), new(0, -0.32f, 0));
        m.Frame(BoxPrint.Furniture.Card, new(1, 1, 0.7f), 0.03f, new(0, -0.05f, 0), Joinery.Forward);
        m.Frame(BoxPrint.Furniture.Band, new(1, 1, 0.25f), 0.03f, new(0, -0.525f, 0), Joinery.Forward);
    });

    /// <summary>A row of the catalogue, with its template.</summary>
    /// <param name="finish">Adds the piece's own parts and its <see cref="Furniture"/>, if not a plain one.</param>
    public static FurnitureSO Define(
        int id, string name, string typeName, FurnitureType type, PieceShape shape, float price, int level,
        BoxSize box, Func<Node, FurnitureParts, Furniture>? finish = null, int slotCount = 0) => new()
        {
            ID = id,
            furnitureName = name,
            typeName = typeName,
            furnitureType = type,
            basePrice = price,
            requiredStoreLevel = level,
            boxSize = box,
            slotCount = slotCount,
            productIcon = Portrait.Of(shape.Whole),
            furniture = new(name, node => (finish ?? Plain)(node, Assemble(node, id, shape))),
        };

    /// <summary>Hangs doors or flaps on a node.</summary>
    public static ClipPlayer Hinge(Node node, IReadOnlyList<HingedPart> doors)
    {
        Vector3[] shut = new Vector3[doors.Count], open = [.. doors.Select(door => door.OpenTurn)];
        return node.Add(new ClipPlayer(
            [.. doors.Select(door => node.Child("Door", door.Hinge).Show(door.Mesh).Node)],
            Clip.Swing(ClipNames.Open, DoorSeconds, shut, open),
            Clip.Swing(ClipNames.Close, DoorSeconds, open, shut)));
    }

    private static Furniture Plain(Node node, FurnitureParts parts) => node.Add(new Furniture { Parts = parts });

    private static FurnitureParts Assemble(Node node, int id, PieceShape shape)
    {
        (node.Layer, node.Tag) = (Layers.Furniture, shape.Tag);
        (shape.Spins ? node.Child("Rotor").Add(new Spinner()).Node : node).Show(shape.Body);
        node.Add(new Highlight());
        var body = node.Add(new Body { IsKinematic = true });
        List<Collider> colliders =
            [.. shape.Solids.Select(solid => node.Add(new BoxCollider(solid.Size, solid.Centre)))];
        if (colliders.Count > 1) colliders.Add(ClaimRoom(node, shape.Footprint));
        return new(id, shape.Whole, body, colliders, AddGhost(node, shape), AddGrip(node, shape.Footprint));
    }

    /// <summary>Keeps other pieces out of the hollows between a piece's solids.</summary>
    private static BoxCollider ClaimRoom(Node node, Bounds footprint)
    {
        var claim = node.Child("Footprint");
        claim.Layer = Layers.IgnoreRays;
        return claim.Add(new BoxCollider(footprint.Size, footprint.Centre) { IsTrigger = true });
    }

    private static PlacingMode AddGhost(Node node, PieceShape shape)
    {
        var whole = shape.Whole;
        if (!GhostMeshes.TryGetValue(whole, out var pale))
        {
            GhostMeshes[whole] = pale = new(() => Bleach(whole.Full), () => Bleach(whole.Coarse));
        }
        var ghost = node.Child("Ghost");
        ghost.Active = false;
        return ghost.Add(new PlacingMode
        {
            Renderer = ghost.Add(new Visual(pale) { Material = GhostMaterial, CastsShadow = false }),
            Volume = shape.PlacingVolume,
            PlacingTagList = shape.StandsOn,
        });
    }

    /// <summary>Turns colours into light greys, which take a red tint as well as a green one.</summary>
    private static Geometry Bleach(Geometry coloured) => new(
        Array.ConvertAll(coloured.Vertices, vertex =>
        {
            float grey = 0.6f + 0.4f * (byte)(vertex.Color >> 8) / byte.MaxValue;
            return vertex with { Color = new Color(grey, grey, grey).Packed, Gloss = 0, Glow = 0 };
        }),
        coloured.Indices,
        coloured.Sections);

    private static HandPose AddGrip(Node node, Bounds footprint)
    {
        var size = footprint.Size;
        float scale = Math.Min(1, CarriedSize / Math.Max(size.X, Math.Max(size.Y, size.Z)));

        var foot = footprint.Centre with { Y = footprint.Min.Y };
        var tray = Vector3.Max(size * scale + new Vector3(0.04f), new(0.2f)) with { Y = TrayHeight };
        // The piece faces the player, so the hands come from its front; and they keep their size when it shrinks.
        var grip = node.Child("Grip", foot, new(0, 180, 0));
        grip.LocalScale = new(1 / scale);
        grip.Child("Tray").Add(new Visual(Tray) { CastsShadow = false }).Node.LocalScale = tray;
        PlayerHands.GripSides(grip, new(0, -0.025f, -tray.Z * 0.2f), tray.X - 0.01f);
        node.Add(new Grip(grip));
        return new(CarriedAt - Rotations.Euler(CarriedTurn).Rotate(foot * scale), CarriedTurn, scale);
    }
}
