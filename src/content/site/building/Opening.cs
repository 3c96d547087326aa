namespace Marrowgate.Content;

/// <summary>A doorway in a <see cref="Wall"/> or, with a sill, a window.</summary>
internal readonly record struct Opening(float From, float To, float Top, float Sill = 0)
{
    public bool IsWindow => Sill > 0;

    public float Middle => (From + To) / 2;

    public float Width => To - From;
}
