namespace Marrowgate.Playtesting;

/// <summary>The tutorial as a new player sees it, the first objective, the gift and the newspaper.</summary>
internal static class GuideTour
{
    public static void VisitTutorial(Photographer camera)
    {
        using var game = new Playtest().EnterWorld();
        var player = game.Player;
        for (var step = TutorialStep.ReadWelcome; step <= TutorialStep.Finished; step++)
        {
            string name = $"tutorial-{step - TutorialStep.ReadWelcome:00}-{step}".ToLowerInvariant();
            player.PlayTutorial(until: step);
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

        DayNightManager.Instance.CurrentTime = 390;
        player.OpenStore().Wait(0.5f);
        camera.Shoot("newspaper-offer");
    }
}
