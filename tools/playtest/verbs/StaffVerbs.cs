namespace Marrowgate.Playtesting;

/// <summary>Services, hiring and firing. Those that need the computer open it, and leave the player at it.</summary>
public static class StaffVerbs
{
    private const int MostAttempts = 8;

    /// <summary>The staff that a hiring service adds to.</summary>
    public static StaffRoster Staff(this Playtest game, ServiceType hire) => ServiceController.Instance.GetRoster(hire);

    public static EmployeeFireUI StaffRow(this Playtest game, ServiceType hire) =>
        game.Portal().Node.GetAll<EmployeeFireUI>().First(row => row.ServiceType == hire);

    extension(ScriptedPlayer player)
    {
        /// <summary>Presses a service's button. The notification tells what came of it.</summary>
        public ScriptedPlayer BuyService(ServiceType type) =>
            player.Buy<ServicePurchaseSingleUI>(row => row.ServiceType == type);

        /// <exception cref="PlaytestException">The hire was refused.</exception>
        public ScriptedPlayer Hire(ServiceType hire)
        {
            int before = player.Game.Staff(hire).Count;
            player.BuyService(hire);
            return player.Game.Staff(hire).Count > before ? player : throw player.Game.Failure($"{hire} was refused");
        }

        public ScriptedPlayer FireAll(ServiceType hire) =>
            player.ClickInPortal(player.Game.StaffRow(hire).FireAllButton);

        /// <summary>Goes to someone and holds on them, following them with the eyes if they walk on.</summary>
        public ScriptedPlayer Fire(StaffMember member)
        {
            for (int attempt = 0; attempt < MostAttempts && !member.IsFired; attempt++)
            {
                player.Game.WaitUntil(() => member.Node.Layer != Layers.IgnoreRays, $"{member.Node} to show");
                player.AimAt(member.Node);
                if (!IsAimedAt(member)) continue;

                // The very part that was found clear: the rest may be behind a counter or a colleague.
                var (toMember, gaze) = (member.Node.Position - Camera.Main.Position, Camera.Main.Forward);
                var part = gaze * (toMember.Flat().Length() / gaze.Flat().Length()) - toMember;
                player.KeyDown(Key.LeftMouse);
                double end = Time.Now + InteractionController.Instance.HoldToInteractTimer + 0.1f;
                while (!member.IsFired && IsAimedAt(member) && Time.Now < end)
                {
                    player.LookAt(member.Node.Position + part);
                }

                player.KeyUp(Key.LeftMouse);
            }

            return member.IsFired ? player : throw player.Game.Failure($"Could not keep the aim on {member.Node}");
        }
    }

    private static bool IsAimedAt(StaffMember member) =>
        InteractionController.Instance.GetInteractableObject() == member;
}
