namespace Marrowgate.Playtesting;

/// <summary>Getting about in the computer's portal, with the cursor and the wheel.</summary>
public static class PortalVerbs
{
    private const float SlideSeconds = 0.35f;
    private const int MostWheelTurns = 100;

    public static bool IsAtComputer(this Playtest game) => ComputerInteraction.Instance.Enabled;

    public static OrderPortalUI Portal(this Playtest game) => Monitor(game).Portal.Node.Require<OrderPortalUI>();

    /// <summary>What can be read on the monitor, also where it has been scrolled out of sight.</summary>
    public static List<string> PortalTexts(this Playtest game) =>
        [.. Input.ShownLabels(Monitor(game).Node.Require<Canvas>()).Select(label => label.PlainText)];

    private static ComputerCanvasUI Monitor(Playtest game) => game.All<ComputerCanvasUI>()[0];

    extension(ScriptedPlayer player)
    {
        /// <summary>Walks to a computer, or without one takes the shortcut, and waits for the portal.</summary>
        public ScriptedPlayer OpenComputer(Computer? computer = null)
        {
            if (!player.Game.IsAtComputer())
            {
                if (computer == null) player.Press("Computer");
                else player.Tap(computer);
            }

            var saver = Monitor(player.Game).ScreenSaver;
            player.Game.WaitUntil(() => !saver.Active, "the portal", 3);
            return player;
        }

        public ScriptedPlayer LeaveComputer()
        {
            if (player.Game.IsAtComputer()) player.Click("Leave");
            player.CloseAnyAd().Game.WaitUntil(() => !Camera.Main.IsBlending, "the view to return");
            return player;
        }

        /// <summary>Opens a page by the captions of its tab and its sub-tab.</summary>
        public ScriptedPlayer OpenPage(string tab, string page) => player.OpenPageOf(
            player.Game.Portal().Tabs.Values.First(each => each.BarButton.Title == tab)
                .SubTabs.First(each => each.Button.Title == page).Node);

        /// <summary>Opens the page that a button is on, scrolls to it and clicks it.</summary>
        public ScriptedPlayer ClickInPortal(Button button)
        {
            player.OpenPageOf(button.Node);
            if (button is not { IsRunning: true, Interactable: true })
            {
                throw player.Game.Failure($"\"{button.Title}\" is locked or owned");
            }

            return player.ScrollTo(button).Click(button);
        }

        /// <summary>Turns the wheel until the cursor can reach a button of the open page.</summary>
        public ScriptedPlayer ScrollTo(Button button)
        {
            if (button.Node.GetAbove<ScrollView>() is not { } view) return player;
            return player.TurnWheelUntil(view, () => Input.ControlAt(button.ScreenPoint) == button
                ? 0
                : Math.Sign(button.ScreenPoint.Y - view.ScreenPoint.Y));
        }

        /// <summary>Scrolls a long list until one of its cells shows an item.</summary>
        public CatalogueRow ScrollToCell<TItem>(Func<TItem, bool> which)
        {
            var scroller = player.Game.Portal().Node.GetAll<CatalogueScroller<TItem>>()[0];
            var (list, index) = (scroller.List, scroller.Items.Index().First(each => which(each.Item)).Index);
            var wanted = scroller.Items[index];
            float top = index / list.Columns * (list.CellHeight + list.Gap);
            CatalogueRow? Cell() => list.Node.GetAll<CatalogueCell<TItem>>()
                .Find(cell => cell.IsRunning && Equals(cell.Item, wanted));
            player.OpenPageOf(list.Node).TurnWheelUntil(list, () => Cell() != null ? 0 : top < list.Offset ? 1 : -1);
            return Cell()!;
        }

        private ScriptedPlayer OpenPageOf(Node node)
        {
            player.OpenComputer();
            var (portal, tab, page) = (player.Game.Portal(), node.GetAbove<PortalTabUI>()!, node.GetAbove<TabUI>()!);
            if (player.CanPress("Place order")) player.Click("Back").Wait(SlideSeconds);
            if (portal.Tabs[portal.CurrentTab] != tab) player.Click(tab.BarButton).Wait(SlideSeconds);
            if (tab.CurrentTab != page) player.Click(page.Button).Wait(SlideSeconds);
            return player;
        }

        /// <param name="view">What to scroll.</param>
        /// <param name="notches">1 for up, −1 for down, and 0 when it is enough.</param>
        private ScriptedPlayer TurnWheelUntil(ScrollView view, Func<int> notches)
        {
            for (int turns = 0; notches() is not 0 and var way; turns++)
            {
                if (turns == MostWheelTurns) throw player.Game.Failure($"Could not scroll {view.Node} far enough");
                player.PointAt(view.ScreenPoint).TurnWheel(way);
            }

            return player;
        }
    }
}
