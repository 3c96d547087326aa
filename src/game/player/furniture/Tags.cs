namespace Marrowgate.Game;

/// <summary>The node tags of what a bin can recycle.</summary>
public static class Tags
{
    public const string Box = "Box";
    public const string Furniture = "Furniture";
    public const string Carpet = "Carpet";
    public const string Bucket = "Bucket";
    public const string PaintBucket = "PaintBucket";
}
