namespace Marrowgate.Content;

/// <summary>One member of the band: an instrument, how loud it is, and where it sits from -1 (left) to 1.</summary>
internal sealed record Player(Instrument Instrument, float Gain, float Pan = 0);
