/*
 * Draws the next act from an urn in which each whim lies as many times as its weight, so that an
 * even pick becomes a weighted one. The constructor makes the helpers, which share one player and
 * one dice, and fills the urn; Next takes nothing out, so the odds stay the same. Fidget stands
 * outside the urn and is asked for by itself.
 */
namespace Marrowgate.Playtesting;

/// <summary>Chooses what the player does next.</summary>
internal sealed class Whims
{
    private readonly Dice dice;
    private readonly Fidgeting fidgeting;
    private readonly List<Whim> urn = [];

    public Whims(ScriptedPlayer player, Dice dice)
    {
        (this.dice, fidgeting) = (dice, new Fidgeting(player, dice));
        var (moving, trading) = (new Moving(player, dice), new Trading(player, dice));
        // The weights count only against their sum, now 65: "run the day" with 6 comes up about 9%
        // of the time, and a new entry makes all the others rarer.
        Add(5, "move furniture", moving.MoveFurniture);
        Add(4, "move an essential", moving.MoveEssential);
        Add(4, "unpack", moving.Unpack);
        Add(2, "cart", moving.Cart);
        Add(2, "bar a door", moving.BarDoor);
        Add(2, "snatch back", moving.SnatchBack);
        Add(5, "handle goods", trading.HandleGoods);
        Add(2, "race for a box", trading.RaceForBox);
        Add(1, "set a price", trading.SetPrice);
        Add(3, "order", trading.Order);
        Add(3, "buy a service", trading.BuyService);
        Add(3, "hire", trading.Hire);
        Add(3, "set up shop", moving.SetUpShop);
        Add(3, "follow the tutorial", trading.FollowTutorial);
        Add(1, "buy an extension", trading.BuyExtension);
        Add(2, "fire", trading.Fire);
        Add(4, "serve", trading.Serve);
        Add(2, "let a room", trading.LetRoom);
        Add(6, "run the day", trading.RunTheDay);
        Add(2, "speed up", trading.SpeedUp);
        Add(2, "sweep", trading.Sweep);
        Add(1, "paint", trading.Paint);
        Add(3, "tap anything", trading.TapAnything);
    }

    /// <summary>Something with a purpose, for a player with free hands.</summary>
    public Whim Next() => dice.Pick(urn);

    /// <summary>Raw input, which fits any state.</summary>
    public Whim Fidget() => new("fidget", fidgeting.Burst);

    /// <summary>
    /// The same Whim is put in several times; a weight of 0 would leave it out.
    /// </summary>
    private void Add(int weight, string name, Action act) =>
        urn.AddRange(Enumerable.Repeat(new Whim(name, act), weight));
}
