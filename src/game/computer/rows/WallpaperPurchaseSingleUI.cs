/*
 * Asks DecorManager for the wallpaper at WallpaperIndex when the row's button is pressed.
 */
namespace Marrowgate.Game;

public sealed class WallpaperPurchaseSingleUI : PurchaseRow
{
    public required int WallpaperIndex { get; init; }

    protected override void Purchase() => DecorManager.Instance.PurchaseWallpaper(WallpaperIndex);
}
