/*
 * Builds the bubble as a canvas of layered shapes, an ink outline beneath a slightly smaller cream
 * one, and gives the label and the balloon to a CustomerMessage.
 */
namespace Marrowgate.Content;

/// <summary>What anyone says, on a cream balloon whose tail dips toward the head.</summary>
internal static class SpeechBubble
{
    private const float MetresWide = 1.2f;
    private const float Dip = 0.1f;
    private const float Rim = 5;
    private const float TailSize = 56;

    private static readonly Vector2 Units = new(520, 280);
    private static readonly Color Cream = Color.Hex(0xFFFAEE);
    private static readonly Texture Tail = Symbols.Solid("M5 0 H21 Q19 14 7 23 Q11 12 5 0 Z");

    public static Template<CustomerMessage> Template { get; } = new("Bubble", node =>
    {
        // The canvas is about 0.65 m tall, so raising it by half of that less the dip, about 0.22
        // m, leaves its foot 0.1 m below the node.
        var canvas = node.Sign(Units, MetresWide, at: new(0, MetresWide * Units.Y / Units.X / 2 - Dip, 0));
        canvas.Hovers = true;
        canvas.Picture(Tail, TailSize + 3 * Rim, Theme.Ink).At(Anchor.Bottom, 0, -2 * Rim);
        var rim = canvas.Box(Theme.Ink, corner: 44).Wide().AsColumn().Padded(Rim).At(Anchor.Bottom, 0, TailSize - 14);
        var balloon = rim.Box(Cream, corner: 44 - Rim).Wide().AsColumn().Padded(28, 22);
        // Drawn last, so that the cream tail covers the balloon's rim where they join. The rim
        // starts 42 units up and the tail is 56 tall.
        canvas.Picture(Tail, TailSize, Cream).At(Anchor.Bottom);
        var text = balloon.Heading("", 42, Theme.Ink).Wide().Wrapping().Centred();
        return node.Add(new CustomerMessage { MessageText = text, Balloon = rim });
    });
}
