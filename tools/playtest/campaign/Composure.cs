namespace Marrowgate.Playtesting;

/// <summary>
/// The world does not wait for the player: a guest storms off under the cursor, a door shuts, a box rolls away. After
/// such a slip the player frees their hands and thinks again. Slips that keep coming are the game's fault.
/// </summary>
internal sealed class Composure(ScriptedPlayer player)
{
    private const int MostSlips = 12;
    private const int MostStepsOut = 8;

    /// <summary>The first of these that can be pressed leads one step toward free hands.</summary>
    private static readonly string[] Exits = ["Close ad", "No thanks", "CONFIRM", "Leave", "PACK", "THROW"];

    public List<string> Slips { get; } = [];

    /// <param name="job">Tells whether it found something to do.</param>
    /// <returns>The same; true also after a slip.</returns>
    public bool Try(Func<bool> job)
    {
        try
        {
            return job();
        }
        catch (PlaytestException slip) when (Slips.Count < MostSlips)
        {
            // Being asked for a rating in the middle of something is an interruption, but nobody's slip.
            if (!AppRatingManager.Instance.RateUsUI.IsOpen) Slips.Add(slip.Message);
            FreeHands();
            return true;
        }
    }

    public void Insist(Action job)
    {
        while (Try(() =>
        {
            job();
            return false;
        })) { }
    }

    private void FreeHands()
    {
        player.KeyUp(Key.W).KeyUp(Key.E).KeyUp(Key.LeftMouse).Wait(1);
        for (int step = 0; step < MostStepsOut; step++)
        {
            if (Array.Find(Exits, player.CanPress) is { } exit) Take(exit);
            else if (CheckoutInteraction.Instance.Enabled) player.ServeCustomer();
            else if (ReceptionInteraction.Instance.Enabled) player.TakeRent();
            else if (BroomInteraction.Instance.Enabled) player.PutToolBack();
            else return;
        }
    }

    private void Take(string exit)
    {
        // There is no throwing at a wall.
        if (exit == "THROW") player.LookAt(Camera.Main.Position + Rotations.Yaw(100).Rotate(Camera.Main.Forward.Flat()));
        player.Press(exit).Wait(0.5f);

        // A piece that holds goods, or a used-up paint kit, is not packed.
        if (exit == "PACK" && FurnitureInteraction.Instance.Enabled) Take("THROW");
    }
}
