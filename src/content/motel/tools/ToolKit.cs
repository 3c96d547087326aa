namespace Marrowgate.Content;

/// <summary>What the cleaning kit and the paint kits have in common.</summary>
internal static class ToolKit
{
    /// <param name="bucket">The only solid part.</param>
    /// <param name="height">Up to the tip of the resting tool.</param>
    public static PieceShape Shape(Mesh whole, Mesh body, Bounds bucket, float height, string tag) =>
        new(whole, bucket with { Max = bucket.Max with { Y = height } })
        {
            Body = body,
            Solids = [bucket],
            StandsOn = PieceShape.AnyFloor,
            Tag = tag,
        };

    /// <summary>
    /// A tool at rest in its holder. Gives the part that moves in a stroke, whose parent is the tool.
    /// </summary>
    /// <param name="grip">Where the hand closes round the handle, and how it is turned there.</param>
    public static Node Tool(Node holder, string name, Vector3 restTurn, Mesh mesh, Bounds box, Spot grip)
    {
        var tool = holder.Child(name, turn: restTurn);
        tool.Layer = Layers.Interactable;
        tool.Add(new BoxCollider(box.Size, box.Centre) { IsTrigger = true });
        tool.Add(new Highlight());
        var moving = tool.Child("Visual").Show(mesh).Node;
        tool.Add(new Grip(PlayerHands.GripHandle(moving.Child("Wrist", grip.At, grip.Turn), default)));
        return moving;
    }
}
