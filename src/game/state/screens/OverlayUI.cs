namespace Marrowgate.Game;

/// <summary>The frame of the HUD: the shortcuts, the way into the settings, and the status cards.</summary>
public sealed class OverlayUI : Singleton<OverlayUI>
{
    private const float RatingPromptDelay = 2;
    private const float SlideSeconds = 0.35f;
    private const float SlidOutX = -400;

    private Tween? slide;

    /// <summary>The corners begin to slide out (true) or back in (false).</summary>
    public event EventHandler<bool>? OnMakingWay;

    public required SettingsUI SettingsUI { get; init; }

    public required Widget TopLeft { get; init; }

    /// <summary>The buttons at the right. They make way for the monitor together with the status cards.</summary>
    public required Widget Shortcuts { get; init; }

    /// <summary>The objective card with the buttons under it.</summary>
    public required Widget TopRight { get; init; }

    public required Button SettingsButton { get; init; }

    public required Button ComputerStoreButton { get; init; }

    public required Button ReceptionButton { get; init; }

    public void MoveTopLeftOut() => SlideTopLeft(SlidOutX, Ease.InBack);

    public void MoveTopLeftIn() => SlideTopLeft(0, Ease.OutBack);

    public void HideTopLeft() => TopLeft.Active = false;

    /// <summary>
    /// How far, in pixels, a rectangle of the window must move to be wholly in the view and below the cards in the
    /// upper corners: across as little as it takes, and otherwise only down.
    /// </summary>
    public Vector2 WayIntoTheOpen(Rect area)
    {
        var window = Runtime.Current.ScreenSize;
        if (!float.IsFinite(area.Size.X) || !float.IsFinite(area.Size.Y)) return Vector2.Zero;
        float across = area.Size.X >= window.X ? window.X / 2 - area.Centre.X
            : Math.Max(0, -area.Min.X) + Math.Min(0, window.X - area.Max.X);
        float drop = Math.Max(0, area.Max.Y - window.Y);

        // Coming out from under one corner may put it under the other, which is taken on the next pass.
        ReadOnlySpan<Widget> corners = [TopLeft, TopRight];
        for (int pass = 0; pass < corners.Length; pass++)
        {
            foreach (var corner in corners)
            {
                if (!corner.Node.IsLive || corner.Alpha <= 0) continue;
                var (cards, moving) = (corner.ScreenArea, area.Shifted(new(across, -drop)));
                if (moving.Min.X >= cards.Max.X || moving.Max.X <= cards.Min.X) continue;
                if (moving.Max.Y <= cards.Min.Y || moving.Min.Y >= cards.Max.Y) continue;
                drop = area.Max.Y - cards.Min.Y;
            }
        }
        return new(across, -drop);
    }

    public void ShowTopLeft() => TopLeft.Active = true;

    protected override void Wake()
    {
        SettingsButton.OnClick(SettingsUI.Show).WithClickSound();
        ComputerStoreButton.OnClick(OpenComputer);
        ReceptionButton.OnClick(OpenReception);
    }

    protected override void Start()
    {
        InteractionController.Instance.OnInInteractionChanged += (_, inInteraction) =>
            ComputerStoreButton.Interactable = ReceptionButton.Interactable = !inInteraction;

        // The restorers have started by now, and have laid out a new game if this is one.
        var progression = SaveController.Instance.Progression;
        if (progression.IsNew) progression.IsNew = false;
        else Tween.Delay(Node, RatingPromptDelay, AppRatingManager.Instance.PromptUnlessRated);
    }

    private static void OpenComputer()
    {
        if (ComputerManager.Instance.GetAvailableComputer() is not { } computer) return;
        InteractionController.Instance.HandOver(computer, InteractType.Tap);
    }

    private static void OpenReception()
    {
        var desk = ReceptionManager.Instance.GetAvailableReceptionWithNoReceptionist();
        if (desk == null) NotificationController.Instance.DisplayMessage("Reception occupied", Color.White);
        else InteractionController.Instance.HandOver(desk, InteractType.Tap);
    }

    private void SlideTopLeft(float x, Func<float, float> ease)
    {
        slide?.Cancel();
        slide = Tween.Value(Node, TopLeft.X, x, SlideSeconds, PlaceCorners).Eased(ease);
        OnMakingWay?.Invoke(this, x == SlidOutX);
    }

    // The fade is for the amounts that pop up beside the cards, which would still reach into the view.
    private void PlaceCorners(float x) =>
        (TopLeft.X, TopLeft.Alpha, Shortcuts.X) = (x, Maths.Clamp01(2 - 2 * x / SlidOutX), -x);
}
