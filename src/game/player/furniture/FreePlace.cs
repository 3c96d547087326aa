namespace Marrowgate.Game;

/// <summary>Where a piece from the player's hands can stand: clear of everything, and on this side of the walls.</summary>
internal static class FreePlace
{
    private const float Step = 0.1f;

    private static readonly LayerMask Fixed = LayerMask.Of(Layers.Structure, Layers.Furniture);

    /// <summary>Where a piece may not stand: a counter or a desk that is staffed is hidden from rays too.</summary>
    private static readonly LayerMask Taken = Fixed.With(Layers.Player, Layers.IgnoreRays);

    /// <summary>Up to a metre to either side, and back to well behind the player; the nearest first.</summary>
    private static readonly Vector3[] Offsets =
    [
        .. from back in Enumerable.Range(0, 40)
           from aside in Enumerable.Range(-10, 21)
           orderby back * back + aside * aside
           select new Vector3(aside, 0, -back) * Step,
    ];

    /// <summary>The nearest place to the wanted one, seen from the eye, where the piece fits turned as given.</summary>
    public static bool Near(Furniture piece, Vector3 wanted, Quaternion rotation, out Vector3 place)
    {
        var eye = Camera.Main.Position;
        foreach (var offset in Offsets)
        {
            place = wanted + rotation.Rotate(offset);
            var way = (place - eye).Flat();
            if (Physics.Raycast(new(eye, way.Normalized()), way.Length(), Fixed, out _)) continue;
            if (piece.PlacingMode.IsClear(piece, place, rotation, Taken)) return true;
        }
        place = wanted;
        return false;
    }
}
