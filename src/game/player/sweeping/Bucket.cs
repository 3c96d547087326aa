namespace Marrowgate.Game;

/// <summary>The cleaning kit's bucket, in which a <see cref="Broom"/> stands.</summary>
public sealed class Bucket : ToolBucket;
