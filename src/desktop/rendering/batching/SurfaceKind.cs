namespace Marrowgate.Desktop;

/// <summary>The variants of the surface shader, in the order in which they are drawn.</summary>
internal enum SurfaceKind
{
    Plain,
    Textured,
    Cutout,
    Translucent,
    Additive,
}
