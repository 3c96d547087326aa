namespace Marrowgate.Playtesting;

/// <summary>From any state, the player can get back to walking about with free hands.</summary>
internal sealed class WayOut(ScriptedPlayer player, Dice dice)
{
    private const int Attempts = 30;
    private const float Stride = 0.4f;

    /// <summary>The first of these that can be pressed leads one step out.</summary>
    private static readonly string[] Exits =
    [
        "No thanks", "NO THANKS", "Done", "Close", "Continue", "GOT IT", "LET'S GO", "CONFIRM", "Leave",
        "PACK", "THROW", "DROP",
    ];

    /// <summary>Places on every side of the site, each reached by a way of its own.</summary>
    private static readonly Place[] Detours =
        [SitePlan.BoxThrowSpot, SitePlan.Checkout, SitePlan.Desk, SitePlan.CleaningKit, SitePlan.Delivery];

    public bool HasFreeHands => !InteractionController.Instance.InInteraction && Input.IsCursorCaptured;

    /// <exception cref="SoakFault">There is no way.</exception>
    public void GetFree()
    {
        string obstacle = "nothing answers";
        for (int attempt = 0; attempt < Attempts; attempt++)
        {
            try
            {
                player.LetGoOfEverything();
                player.Wait(0.1f);
                if (!HasFreeHands) StepOut(attempt);
                else if (CanWalk()) return;
                else ClearTheWay();
            }
            catch (PlaytestException failure)
            {
                obstacle = failure.Message;
                Stumble();
            }
        }
        throw new SoakFault($"{nameof(WayOut)}: the player is trapped at {player.Position} ({obstacle}), "
            + $"and reads: {string.Join(" | ", player.Game.ScreenTexts)}");
    }

    private void StepOut(int attempt)
    {
        if (player.Game.IsAdShowing()) player.WatchAd();
        else if (Array.Find(Exits, player.CanPress) is { } exit) Take(exit, attempt);
        else if (CheckoutInteraction.Instance.Enabled) FinishSale();
        else if (ReceptionInteraction.Instance.Enabled) AwaitLeave();
        else if (BroomInteraction.Instance.Enabled || PaintRollerInteraction.Instance.Enabled) PutToolBack(attempt);
        else player.Strike(Key.Tab);
    }

    /// <summary>
    /// Paths know nothing of a piece that lies where it was thrown, so the way to the bucket may be shut where the map
    /// shows it open. A person would go round by another door; after a failure, so does this.
    /// </summary>
    private void PutToolBack(int attempt)
    {
        if (attempt % 2 == 1) player.WalkTo(dice.Pick(Detours).Position);
        player.PutToolBack();
    }

    /// <summary>At the desk only a guest holding out the payment hides Leave; a dialog over it soon goes.</summary>
    private void AwaitLeave()
    {
        if (ReceptionInteraction.Instance.ReceptionState == Reception.State.Prompt) player.TakeRent();
    }

    private void Take(string exit, int attempt)
    {
        player.Press(exit).Wait(0.4f);

        // A piece that holds goods, or a used-up paint kit, is not packed: it goes the way of a throw.
        if (exit == "PACK" && FurnitureInteraction.Instance.Enabled) player.Press("THROW").Wait(0.4f);

        // A throw is refused with a wall in the way.
        if (attempt > 0 && player.CanPress("THROW")) Stumble();
    }

    private void FinishSale()
    {
        // Stray presses may have left digits on the terminal, or more change on the counter than the store owns.
        while (player.Game.All<Keypad>().Exists(keypad => keypad.Panel.IsRunning && keypad.Text != ""))
        {
            player.Press(Input.ButtonFor(Key.Backspace) ?? throw player.Game.Failure("The terminal can't be cleared"));
        }
        if (player.CanPress("Reset")) player.Press("Reset");
        player.ServeCustomer();
    }

    private bool CanWalk() => Array.Exists([Key.W, Key.D, Key.S, Key.A], key =>
    {
        var from = player.Position;
        player.KeyDown(key).Wait(0.3f).KeyUp(key);
        return Vector3.Distance(from, player.Position) > Stride;
    });

    /// <summary>Whoever is hemmed in by their own things picks one up.</summary>
    private void ClearTheWay()
    {
        var nearest = player.Game.All<Carriable>()
            .OrderBy(thing => Vector3.Distance(thing.Node.Position, player.Position));
        player.LookAt(dice.Pick(nearest.Take(4)).Node.GetAll<Collider>()[0].Bounds.Centre).KeyDown(Key.E).Wait(0.8f);
    }

    private void Stumble()
    {
        if (!Input.IsCursorCaptured) player.Strike(Key.Tab);
        if (!Input.IsCursorCaptured) return;
        player.LookAt(Camera.Main.Position + Rotations.Yaw(dice.Range(0, 360)).Rotate(Vector3.UnitZ));
        player.KeyDown(Key.W).Wait(dice.Range(0.1f, 0.6f)).KeyUp(Key.W);
    }
}
