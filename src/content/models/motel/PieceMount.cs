namespace Marrowgate.Content;

/// <summary>Where a piece of motel furniture belongs.</summary>
public enum PieceMount
{
    /// <summary>Stands on y = 0, on the floor or on a carpet.</summary>
    Floor,

    /// <summary>Has its back on z = 0.</summary>
    Wall,

    /// <summary>Hangs from y = 0.</summary>
    Ceiling,

    /// <summary>Stands on y = 0, on a piece that <see cref="MotelPiece.CarriesThings"/>.</summary>
    TableTop,

    /// <summary>Is a carpet: lies on the floor, under other pieces.</summary>
    Carpet,
}
