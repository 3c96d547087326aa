/*
 * Covers what guides a new player, in two games. VisitTutorial enters a fresh world and plays the
 * tutorial step by step, with a picture at each step. VisitPromotions starts from a prepared save
 * and looks at the newspaper, then at one gift from many places, then at a second gift that lands
 * on the bin. Each view of a gift uses its position at that moment, so the walks depend on where
 * it came down.
 */
namespace Marrowgate.Playtesting;

/// <summary>The tutorial as a new player sees it, the first objective, the gift and the newspaper.</summary>
internal static class GuideTour
{
    public static void VisitTutorial(Photographer camera)
    {
        using var game = new Playtest().EnterWorld();
        var player = game.Player;
        // Goes through the enum by number and includes Finished, so a step added between the two
        // ends is photographed too.
        for (var step = TutorialStep.ReadWelcome; step <= TutorialStep.Finished; step++)
        {
            // Subtracting the first step makes the numbers start at 00, as in
            // tutorial-00-readwelcome, and two digits keep the files in order of play.
            string name = $"tutorial-{step - TutorialStep.ReadWelcome:00}-{step}".ToLowerInvariant();
            player.PlayTutorial(until: step);
            // Turns to the arrow only while the cursor is captured, that is, when the mouse steers
            // the view and not a screen's pointer.
            if (game.All<InstructionArrow>().Find(arrow => arrow.IsRunning) is { } arrow && Input.IsCursorCaptured)
            {
                player.LookAt(arrow.Node.Position);
            }
            camera.Shoot(name);
            if (step == TutorialStep.PickUpBox)
            {
                player.Press("LET'S GO");
                camera.Shoot($"{name}-arrow");
            }
            if (step == TutorialStep.SetPrice)
            {
                // Any slot with goods will do. The screen must be confirmed after its picture,
                // since the next round plays on from there.
                player.OpenPriceScreen(game.All<DisplaySlot>().First(slot => !slot.IsEmpty)).Wait(1);
                camera.Shoot($"{name}-screen");
                player.Press("CONFIRM");
            }
        }
        player.OpenComputer().Wait(0.5f);
        camera.Shoot("tutorial-first-objective");
    }

    public static void VisitPromotions(Photographer camera)
    {
        using var game = Playtest.Start(save => (save.Progression.CurrentDay, save.Objective.Step) = (2, 8));
        var player = game.Player;
        player.AimAt(game.All<Newspaper>()[0].Node).Wait(0.3f);
        camera.Shoot("newspaper");

        var gift = game.AwaitGift();
        player.AimAt(gift.Node).LookAt(SitePlan.Gift.Position + Vector3.UnitY * 0.6f);
        camera.Shoot("gift");
        player.KeyDown(Key.W).Wait(1).KeyUp(Key.W).LookAt(gift.Node.Position).Wait(0.2f);
        camera.Shoot("gift-nudged-near");
        player.WalkTo(SitePlan.Gift.Position).LookAt(gift.Node.Position).Wait(0.2f);
        camera.Shoot("gift-from-its-spot");
        player.WalkTo(new(-16, 0, -6)).LookAt(gift.Node.Position).Wait(0.2f);
        camera.Shoot("gift-far");
        player.WalkTo(gift.Node.Position + new Vector3(-2.4f, 0, -1.8f)).SeeAt(gift.Node.Position, new(0.1f, 0.75f));
        camera.Shoot("gift-under-the-hud");
        player.WalkTo(new(-7.6f, 0, 2.5f)).LookAt(gift.Node.Position).Wait(0.2f);
        camera.Shoot("gift-through-the-window");
        var pillar = new Vector3(-6.9f, 0, 0);
        // Lerp with 1.6 goes past its end point, so the player stands behind the pillar on the
        // line from the gift: a gift at x = -8.9 puts the player at x = -5.7.
        player.WalkTo(Vector3.Lerp(gift.Node.Position.Flat(), pillar, 1.6f)).LookAt(gift.Node.Position).Wait(0.2f);
        camera.Shoot("gift-behind-the-store-wall");
        player.WalkTo(new(1, 0, 20.5f)).LookAt(gift.Node.Position).Wait(0.2f);
        camera.Shoot("gift-from-a-room");

        // The next gift comes down on the bin, its card at the height of the eye.
        player.Hold(game.All<TrashBin>()[0]).PlaceAt(SitePlan.Gift);
        // Waits out the manager's own timer, so a change to the time between gifts needs no change
        // here.
        game.Wait(GiftManager.Instance.GiftBoxRemainderTimer);
        gift = game.AwaitGift();
        player.WalkTo(SitePlan.Gift.Position + new Vector3(-0.3f, 0, -0.3f)).AimAt(gift.Node).Wait(0.2f);
        camera.Shoot("gift-on-the-bin-up-close");

        // Times count minutes from midnight, so 390 is half past six in the morning.
        DayNightManager.Instance.CurrentTime = 390;
        player.OpenStore().Wait(0.5f);
        camera.Shoot("newspaper-offer");
    }
}
