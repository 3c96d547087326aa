/*
 * Redraws the tutorial's panels and the objective card whenever TutorialManager announces a step.
 * Start wires the buttons and events, and Show sets the panels from the step alone, so it can run
 * again for the same step, as it does after a checkout that only raises the count.
 */
namespace Marrowgate.Game;

/// <summary>The panels of the tutorial's first steps, and its lines on the objective card.</summary>
public sealed class TutorialUI : Component
{
    public required ObjectiveUI ObjectiveUI { get; init; }

    public required StoreNamingUI StoreNamingUI { get; init; }

    public required Widget StarterInfo { get; init; }

    public required Button GotItButton { get; init; }

    public required Widget LookAround { get; init; }

    public required Widget MoveAround { get; init; }

    public required Widget FollowInstructions { get; init; }

    public required Button FollowInstructionsButton { get; init; }

    public required Widget OpenBoxInstruction { get; init; }

    private static TutorialManager Tutorial => TutorialManager.Instance;

    protected override void Start()
    {
        GotItButton.OnClick(() => Tutorial.Report(TutorialStep.ReadWelcome)).WithClickSound();
        // Only closes the panel. Nothing is reported, so the step remains PickUpBox.
        FollowInstructionsButton.OnClick(() => FollowInstructions.Active = false).WithClickSound();
        Tutorial.OnTutorialStep += (_, _) => Show(Tutorial.Step);
        BoxInteraction.Instance.OnInteractionEnd += (_, _) => OpenBoxInstruction.Active = false;
    }

    private static string LineOf(TutorialStep step) => step switch
    {
        TutorialStep.PickUpBox => "Pick up the box. Look at the box and tap it",
        TutorialStep.OpenBox => "Open the box by pressing OPEN.",
        TutorialStep.StockShelf => "Look at the shelf and press PLACE to display the item",
        TutorialStep.BinBox => "Throw empty box into the Trash Bin",
        TutorialStep.SetPrice => "Look at the shelf and press SET PRICE to set the price of the product",
        TutorialStep.OpenStore => "Tap on Store Sign to open the store",
        TutorialStep.EnterCheckout => "Tap on Checkout table to start checking out",
        TutorialStep.ServeCustomers => $"Perform checkout ({Tutorial.Checkouts}/2)",
        TutorialStep.OpenComputer => "Open PC to order more products",
        TutorialStep.OrderProduct => "Order a product",
        _ => "Follow on screen instruction!",
    };

    private void Show(TutorialStep step)
    {
        // By now the card belongs to the objectives: TutorialManager calls NextObjective before it
        // announces Finished, and writing here would cover that text.
        if (step == TutorialStep.Finished) return;
        StarterInfo.Active = step == TutorialStep.ReadWelcome;
        if (step == TutorialStep.NameStore) StoreNamingUI.Show();
        LookAround.Active = step == TutorialStep.LookAround;
        MoveAround.Active = step == TutorialStep.WalkAround;
        FollowInstructions.Active = step == TutorialStep.PickUpBox;
        // A save can resume at this step with no box in hand, and then the panel stays hidden.
        OpenBoxInstruction.Active = step == TutorialStep.OpenBox && BoxInteraction.Instance.Target != null;

        // The steps up to walking share one number and one reward.
        int number = Math.Max(0, step - TutorialStep.WalkAround);
        // WalkAround is 2, so PickUpBox (3) is number 1 and OrderProduct (12) number 10, while
        // NameStore (0) would give -2 and is held at 0. The reward texts are literals: a change to
        // BasicsReward or StepReward in TutorialManager has to be repeated here.
        ObjectiveUI.DisplayInfo($"Tutorial #{number}", LineOf(step), number == 0 ? "+50" : "+5");
    }
}
