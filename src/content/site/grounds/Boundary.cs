namespace Marrowgate.Content;

/// <summary>What closes the site where no building does: railings along the road, hedges elsewhere.</summary>
internal static class Boundary
{
    private const float Kerb = -7.9f;

    /// <summary>Higher than any throw.</summary>
    private const float ScreenHeight = 14;

    private static readonly Area[] Hedges =
    [
        new(-28, -27, -8, 1), new(-27, -23.1f, 0, 1), new(-3, -2, 12.1f, 17), new(-2, -0.1f, 16, 17),
        new(27, 28, -8, -4.1f),
    ];

    /// <summary>Hides the eastern entry.</summary>
    private static readonly Area Blind = new(22, 22.8f, -7.8f, -5.8f);

    private static readonly Mesh[] Meshes =
    [
        .. Hedges.Append(Blind).Select(area => Model.Build(m => area.Slab(m, Finishes.Foliage, -0.3f, 2.1f, 0.25f))),
        .. new (float From, float To)[] { (-27, -13), (-13, 1), (1, 15), (19.4f, 27) }.Select(run =>
            Model.Build(m => Railings.Roadside(m, new(run.From, 0, Kerb), new(run.To, 0, Kerb)))),
    ];

    public static void Build(Node boundary)
    {
        boundary.Props(Meshes);
        boundary.Solid(Blind.Between(0, 2.1f));

        // Unseen above the hedges and the railing, but a wall all the same: nothing is thrown over or let go beyond it.
        // Nor under it: where the paving ends, something pushed down out of the wall would come out below the ground.
        foreach (var area in Hedges.Append(new(-28, 29, -9, Kerb + 0.05f)))
        {
            boundary.Solid(area.Between(-Ground.Depth, ScreenHeight));
        }

        // Nor can anything be lost on a roof.
        var screen = boundary.Child("Screen");
        foreach (var (area, height) in (ReadOnlySpan<(Area, float)>)
            [StoreBuilding.Roof, LobbyBuilding.Roof, .. MotelBuilding.Roofs])
        {
            screen.Solid(area.Between(height, ScreenHeight));
        }
        screen.Layer = Layers.IgnoreRays;
    }
}
