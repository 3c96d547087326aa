namespace Marrowgate.Content;

/// <summary>The pattern behind a label's illustration.</summary>
public enum Backdrop
{
    Rays,
    Hills,
    Stripes,
    Dots,
    Crest,
}
