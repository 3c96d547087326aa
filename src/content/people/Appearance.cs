namespace Marrowgate.Content;

/// <summary>What one person looks like. See <see cref="Cast"/>.</summary>
public sealed class Appearance
{
    public required Paint Skin { get; init; }

    /// <summary>Also the colour of brows and beard.</summary>
    public required Paint Hair { get; init; }

    public Paint Eyes { get; init; } = Paint.Hex(0x5A3620);

    /// <summary>Gives the face lashes, finer brows and coloured lips.</summary>
    public Paint? Lips { get; init; }

    public required Paint Top { get; init; }

    /// <summary>The colour of long sleeves. Without one, the top has short sleeves.</summary>
    public Paint? Sleeves { get; init; }

    public required Paint Bottom { get; init; }

    public Legwear Legwear { get; init; }

    public Paint Shoes { get; init; } = Palette.Charcoal;

    /// <summary>The scale of the whole figure; 1 is 1.7 m.</summary>
    public float Stature { get; init; } = 1;

    /// <summary>From about 0.9, slight, to 1.25, stout.</summary>
    public float Girth { get; init; } = 1;

    public required Trimming[] Trimmings { get; init; }

    /// <summary>At full length, and sharp enough to be cropped to the head and shoulders.</summary>
    public Texture Picture => field ??= Portrait.Of(Skeleton.Still(Standing), pixels: 384, yaw: 16, pitch: 4);

    public Mesh Mesh => field ??= Skeleton.Bind(Standing);

    internal Skeleton Skeleton => field ??= new(Girth);

    private Mesh Standing => field ??= Model.Build(m =>
    {
        Torso.Build(m, this);
        Limbs.Build(m, this);
        Face.Build(m, this);
        foreach (var trimming in Trimmings) trimming(m, this);
    });
}
