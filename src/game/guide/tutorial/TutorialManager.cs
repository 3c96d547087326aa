/*
 * Keeps the tutorial moving in a straight line of steps, with the step and the checkout count held
 * in the save rather than here. Report lets an action through only when it matches the current
 * step. NextStep then clears the arrow, has Complete pay the reward and point at the next place,
 * advances the saved step and tells the listeners.
 */
namespace Marrowgate.Game;

/// <summary>Walks a new player through the store's loop. Whatever carries out an action reports it here.</summary>
public sealed class TutorialManager : Singleton<TutorialManager>
{
    private const int TutorialProductID = 1;
    private const float ArrowOverBox = 0.35f;
    private const int BasicsReward = 50;
    private const int StepReward = 5;

    private InstructionArrow? arrow;

    /// <summary>The step or the count of checkouts changed, or the scene opened with the tutorial unfinished.</summary>
    public event EventHandler? OnTutorialStep;

    /// <summary>
    /// Raised from within Complete, before the saved step moves on, so a handler still reads
    /// OrderProduct from Step and false from IsFinished. OnTutorialStep follows with Finished.
    /// </summary>
    public event EventHandler? OnTutorialFinished;

    public required Vector3 BoxSpawnPoint { get; init; }

    public required FurnitureAnchor DisplayPoint { get; init; }

    public required FurnitureAnchor TrashBinPoint { get; init; }

    public required Vector3 StoreSignPoint { get; init; }

    public required FurnitureAnchor CheckoutPoint { get; init; }

    public required FurnitureAnchor ComputerPoint { get; init; }

    public required Template<InstructionArrow> ArrowTemplate { get; init; }

    public int CheckoutsToProceed { get; init; } = 2;

    /// <summary>
    /// A saved number outside the enum is pulled to its nearest end: 20 reads as Finished (13) and
    /// -5 as ReadWelcome (-1).
    /// </summary>
    public TutorialStep Step =>
        (TutorialStep)Math.Clamp(Saved.Step, (int)TutorialStep.ReadWelcome, (int)TutorialStep.Finished);

    public bool IsFinished => Step == TutorialStep.Finished;

    public int Checkouts => Saved.Checkouts;

    private static TutorialContainer Saved => SaveController.Instance.Tutorial;

    /// <summary>The player has done this. It counts only if it is what they are being asked to do.</summary>
    public void Report(TutorialStep done)
    {
        if (Step == done) NextStep();
    }

    protected override void Start()
    {
        if (!IsFinished) OnTutorialStep?.Invoke(this, EventArgs.Empty);
    }

    private void NextStep()
    {
        // Steps without a case in Complete, such as EnterCheckout, set no arrow of their own, so
        // the old one has to go here.
        PointAt(null);
        // The count goes up only during ServeCustomers, as the left side cuts the test short
        // otherwise. With CheckoutsToProceed at 2, the first checkout makes it 1 and the step
        // stays, though listeners are still told so that the card can show the new count; the
        // second makes it 2 and completes the step.
        if (Step != TutorialStep.ServeCustomers || ++Saved.Checkouts >= CheckoutsToProceed)
        {
            Complete(Step);
            Saved.Step = (int)Step + 1;
            SoundController.Instance.PlayAudioClip(AudioName.Objective);
        }
        OnTutorialStep?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>
    /// Takes the step just finished, so each arrow marks the place for the one after it: OpenStore
    /// points at the checkout, StockShelf at the trash bin.
    /// </summary>
    private void Complete(TutorialStep step)
    {
        switch (step)
        {
            case TutorialStep.WalkAround:
                SpawnTutorialBox();
                MoneyController.Instance.UpdateEnergy(BasicsReward);
                break;
            case TutorialStep.PickUpBox or TutorialStep.OpenComputer:
                RewardAndPointAt(null);
                break;
            case TutorialStep.OpenBox or TutorialStep.BinBox:
                RewardAndPointAt(DisplayPoint.Locate());
                break;
            case TutorialStep.StockShelf:
                RewardAndPointAt(TrashBinPoint.Locate());
                break;
            case TutorialStep.SetPrice:
                RewardAndPointAt(StoreSignPoint);
                break;
            case TutorialStep.OpenStore:
                RewardAndPointAt(CheckoutPoint.Locate());
                break;
            case TutorialStep.ServeCustomers:
                RewardAndPointAt(ComputerPoint.Locate());
                break;
            case TutorialStep.OrderProduct:
                ObjectiveManager.Instance.NextObjective();
                OnTutorialFinished?.Invoke(this, EventArgs.Empty);
                break;
        }
    }

    private void SpawnTutorialBox()
    {
        var product = IDManager.Instance.GetProductFromID(TutorialProductID)!;
        BoxGenerator.Instance.SpawnBox(product, BoxSpawnPoint, Quaternion.Identity).Setup(product);
        PointAt(BoxSpawnPoint + Vector3.UnitY * ArrowOverBox);
    }

    /// <summary>
    /// Null leaves no arrow but still pays the reward. That also covers a FurnitureAnchor that
    /// finds no such piece standing.
    /// </summary>
    private void RewardAndPointAt(Vector3? next)
    {
        PointAt(next);
        MoneyController.Instance.UpdateEnergy(StepReward);
    }

    private void PointAt(Vector3? target)
    {
        if (arrow != null) Pool.Despawn(arrow.Node);
        arrow = target is { } point ? Pool.Spawn(ArrowTemplate, point, Quaternion.Identity) : null;
    }
}
