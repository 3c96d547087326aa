namespace Marrowgate.Engine;

/// <summary>
/// One thing for the host to draw, blended over what came before. Lengths are canvas units, with y up.
/// </summary>
public record struct Quad()
{
    public QuadKind Kind { get; set; }

    public Vector2 Centre { get; set; }

    public Vector2 HalfSize { get; set; }

    /// <summary>
    /// The unit direction of the quad's own x axis. Its y axis is a quarter turn anticlockwise of it.
    /// </summary>
    public Vector2 Right { get; set; } = Vector2.UnitX;

    public Color Color { get; set; }

    public Texture? Texture { get; set; }

    /// <summary>
    /// Texture or atlas coordinates from 0 to 1: Min at the top left corner, Max at the bottom right.
    /// </summary>
    public Rect Uv { get; set; } = new(Vector2.Zero, Vector2.One);

    /// <summary>The radius of the corners; never more than half the shorter side.</summary>
    public float Corner { get; set; }

    /// <summary>Above zero, only a band this wide inside the edge is drawn.</summary>
    public float Border { get; set; }

    /// <summary>Above zero, the shape fades in smoothly from its edge to this far inside it: a shadow.</summary>
    public float Softness { get; set; }

    /// <summary>The share of a full turn that is drawn, clockwise from the top.</summary>
    public float Sweep { get; set; } = 1;

    /// <summary>Nothing outside this part of the canvas is drawn.</summary>
    public Rect Clip { get; set; } = Rect.Everywhere;
}
