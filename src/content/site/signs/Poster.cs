namespace Marrowgate.Content;

/// <summary>The pictures on the sheet of <see cref="Posters"/>, in order.</summary>
internal enum Poster
{
    Oranges,
    Coffee,
    Melon,
    IceCream,
    Hills,
    Lake,
}
