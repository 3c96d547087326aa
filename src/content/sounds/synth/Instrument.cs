namespace Marrowgate.Content;

/// <summary>Makes one note, held for some seconds. It may ring on after them.</summary>
internal delegate float[] Instrument(float hertz, float seconds);
