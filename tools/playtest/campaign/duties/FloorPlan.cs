namespace Marrowgate.Playtesting;

/// <summary>Where the player stands new displays: along the store's walls, and then down its middle.</summary>
internal static class FloorPlan
{
    private static readonly LayerMask Solids = LayerMask.Of(Layers.Furniture);

    private static readonly Place[] Places =
    [
        new(-10.3f, 11.4f, 180), new(-8.4f, 11.4f, 180), new(-6.5f, 11.4f, 180), new(-15.3f, 11.4f, 180),
        new(-17.4f, 9.2f, 90), new(-17.4f, 7.3f, 90), new(-2.6f, 8.4f, -90), new(-2.6f, 6.5f, -90),
        new(-14.2f, 8, 0), new(-12.3f, 8, 0), new(-8.4f, 8, 0), new(-6.5f, 8, 0),
    ];

    public static Place NextFree() => Places.First(place =>
        Physics.OverlapSphere(place.Position + Vector3.UnitY * 0.1f, 0.3f, Solids).IsEmpty);
}
