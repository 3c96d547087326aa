namespace Marrowgate.Engine;

/// <summary>Tweens of a widget, owned by its node. Each starts from the value that the widget has now.</summary>
public static class WidgetTweens
{
    public static Tween FadeTo(this Widget widget, float alpha, float seconds) =>
        Tween.Value(widget.Node, widget.Alpha, alpha, seconds, value => widget.Alpha = value);

    public static Tween SlideYTo(this Widget widget, float y, float seconds) =>
        Tween.Value(widget.Node, widget.Y, y, seconds, value => widget.Y = value);
}
