using System.Runtime.InteropServices;

namespace Marrowgate.Game;

/// <summary>The frame of the HUD: the shortcuts, the way into the settings, and the status cards.</summary>
public sealed class OverlayUI : Singleton<OverlayUI>
{
    private const float RatingPromptDelay = 2;
    private const float SlideSeconds = 0.35f;
    private const float SlidOutX = -400;

    /// <summary>The room kept between a card in the world and the HUD's panels, as between these and the window's edge.</summary>
    private const float CoverMargin = 32;

    /// <summary>The room kept between two cards in the world.</summary>
    private const float CardGap = 12;

    private readonly List<Rect> covers = [];
    private int coversFrame = -1;
    private int hudCovers;
    private int claimed;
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

    /// <summary>Whether a canvas is part of the HUD, whose panels the cards in the world keep clear of.</summary>
    public required Func<ScreenCanvas, bool> IsHud { get; init; }

    public void MoveTopLeftOut() => SlideTopLeft(SlidOutX, Ease.InBack);

    public void MoveTopLeftIn() => SlideTopLeft(0, Ease.OutBack);

    public void HideTopLeft() => TopLeft.Active = false;

    /// <summary>
    /// How far, in pixels, a rectangle of the window must move to be wholly in the view and clear of every panel and
    /// text of the HUD, of the cards in the world placed before it in this frame, and of what the player aims at: as
    /// little as it takes. Where there is no such place, what the player aims at is given up first, then the cards.
    /// </summary>
    public Vector2 WayIntoTheOpen(Rect area)
    {
        if (!float.IsFinite(area.Size.X) || !float.IsFinite(area.Size.Y)) return Vector2.Zero;
        Refresh();
        var window = Runtime.Current.ScreenSize;
        var all = CollectionsMarshal.AsSpan(covers);
        foreach (int count in (ReadOnlySpan<int>)[covers.Count, hudCovers + claimed])
        {
            var move = LeastMove.IntoTheOpen(area, window, all[..count]);
            if (LeastMove.IsClear(area.Shifted(move), all[..count])) return move;
        }
        return LeastMove.IntoTheOpen(area, window, all[..hudCovers]);
    }

    /// <summary>Keeps the cards placed after this one in the frame off the area it has taken in the view.</summary>
    public void Claim(Rect area)
    {
        Refresh();
        covers.Insert(hudCovers + claimed++, area.Grown(new Vector2(CardGap * ScreenCanvas.PixelsPerUnit)));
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

    /// <summary>Once a frame: the HUD's panels, then the cards as they claim their places, then what is aimed at.</summary>
    private void Refresh()
    {
        if (coversFrame == Time.FrameCount) return;
        coversFrame = Time.FrameCount;
        covers.Clear();
        foreach (var canvas in Scene.Current.Stage.ScreenCanvases)
        {
            if (IsHud(canvas)) canvas.FindCovers(covers);
        }
        var margin = new Vector2(CoverMargin * ScreenCanvas.PixelsPerUnit);
        for (int i = 0; i < covers.Count; i++) covers[i] = covers[i].Grown(margin);
        (hudCovers, claimed) = (covers.Count, 0);
        AimedAreas.Find(covers);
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
