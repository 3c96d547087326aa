namespace Marrowgate.Content;

/// <summary>A brand's look: its colour, a dark accent that white lettering stands out on, and a picture.</summary>
public sealed record LabelDesign(uint Main, uint Accent, Backdrop Backdrop, Action<Sketch> Motif);
