namespace Marrowgate.Content;

/// <summary>The paving out of doors. Its patches meet edge to edge, and leave out the buildings.</summary>
internal static class Ground
{
    /// <summary>How far the ground's solid reaches under its top: whatever stands on it reaches as far down.</summary>
    public const float Depth = 1;

    public static readonly Paint Pavement = Finishes.Flagged(Paint.Hex(0xDDCDB6));
    private static readonly Paint Terrace = Finishes.Bonded(Paint.Hex(0xDDA47E));

    private static readonly (Area Area, Paint Paint)[] Patches =
    [
        (new(-28, -2, -8, -4), Pavement),
        (new(-2, 15, -8, -4), Pavement),
        (new(15, 19.4f, -8, -4), Finishes.Grained(Palette.Concrete)),
        (new(19.4f, 29, -8, -4), Pavement),
        (new(-28, -2, -4, 0), Finishes.Paving),
        (new(-2, 15, -4, 0), Finishes.Paving),
        (new(15, 19.4f, -4, 0), Finishes.Asphalt),
        (new(-2, 1, 0, 7), Terrace),
        (new(-2, 9, 7, 14), Terrace),
        (new(8, 9, 0, 7), Terrace),
        (new(9, 19.4f, 0, 10.6f), Finishes.Asphalt),
        (new(9, 19.4f, 10.6f, 14), Terrace),
        (new(-2, 22, 14, 16), Finishes.Paving),
        (new(19.4f, 22, -4, 14), Finishes.Paving),
    ];

    private static readonly Mesh[] Meshes =
        [.. Patches.Select(patch => Model.Build(m => patch.Area.Floor(m, patch.Paint)))];

    public static void Build(Node ground)
    {
        ground.Props(Meshes);
        var paving = ground.Surface(PlacingTag.Sidewalk);
        foreach (var (area, _) in Patches) paving.Solid(area.Between(-Depth, 0));
    }
}
