namespace Marrowgate.Playtesting;

public static class ViewVerbs
{
    /// <summary>The upright rectangle of window pixels that a box in the world covers, as the eye sees it now.</summary>
    public static Rect SeenArea(this Bounds box)
    {
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int corner = 0; corner < 8; corner++)
        {
            var point = box.Min + box.Size * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2 & 1);
            var seen = Camera.Main.ToScreen(point).AsVector2();
            (least, most) = (Vector2.Min(least, seen), Vector2.Max(most, seen));
        }
        return new Rect(least, most);
    }
}
