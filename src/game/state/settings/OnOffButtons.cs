namespace Marrowgate.Game;

/// <summary>A switch made of two buttons, of which the one that names the present state shows.</summary>
public sealed record OnOffButtons(Button On, Button Off)
{
    public void Show(bool isOn) => (On.Active, Off.Active) = (isOn, !isOn);
}
