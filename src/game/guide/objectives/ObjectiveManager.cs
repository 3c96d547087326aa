namespace Marrowgate.Game;

/// <summary>The objectives that follow the tutorial. Which action moves it on is fixed for each step.</summary>
public sealed class ObjectiveManager : Singleton<ObjectiveManager>
{
    /// <summary>The step or its progress changed, or the scene opened with the chain under way.</summary>
    public event EventHandler? OnObjectiveStep;

    /// <summary>The entries of steps 1 and up. The last one stands for all later steps.</summary>
    public required IReadOnlyList<ObjectiveSO> ObjectiveArray { get; init; }

    /// <summary>0 until the chain has started.</summary>
    public int Step => Saved.Step;

    /// <summary>Only meaningful once the chain has started.</summary>
    public ObjectiveSO Objective => ObjectiveArray[Math.Min(Step, ObjectiveArray.Count) - 1];

    private static ObjectiveContainer Saved => SaveController.Instance.Objective;

    public int GetProgression() => Objective.type == ObjectiveType.Other ? 0 : CounterOf(Objective.type);

    /// <summary>Starts the chain, or counts one unit towards the current objective.</summary>
    public void NextObjective()
    {
        if (Step < 1)
        {
            SoundController.Instance.PlayAudioClip(AudioName.Objective);
            Saved.Step = 1;
        }
        else if (CountProgress())
        {
            MoneyController.Instance.UpdateEnergy(Objective.energy);
            SoundController.Instance.PlayAudioClip(AudioName.Objective);
            Saved.Step++;
            CheckForLevelObjective();
            CheckForLicenseObjective(isMaxed: true);
            CheckForRoomSectionObjective(isMaxed: true);
        }
        OnObjectiveStep?.Invoke(this, EventArgs.Empty);
    }

    public void CheckForCheckoutObjective() => AdvanceIf(Step is 1 or 4 or 10 or 15 or 21);

    public void CheckForProductOrderedObjective() => AdvanceIf(Step is 2 or 5 or 11 or 16 or 22);

    public void CheckForFurnitureOrderedObjective() => AdvanceIf(Step is 6 or 12 or 17 or 23);

    public void CheckForServiceObjective(ServiceType bought) => AdvanceIf((Step, bought)
        is (9, ServiceType.GarbageCollection) or (49, ServiceType.HireCashier)
        or (61, ServiceType.HireRestocker) or (68, ServiceType.RecycleBoxes));

    protected override void Start()
    {
        StoreLevelController.Instance.OnStoreLevelUpdated += (_, _) => CheckForLevelObjective();
        LicenseController.Instance.OnLicensePurchased += (_, _) => CheckForLicenseObjective(isMaxed: false);
        RoomSectionController.Instance.OnRoomSectionPurchased += (_, _) => CheckForRoomSectionObjective(isMaxed: false);
        if (Step > 0) OnObjectiveStep?.Invoke(this, EventArgs.Empty);
    }

    private static ref int CounterOf(ObjectiveType type)
    {
        if (type == ObjectiveType.Checkout) return ref Saved.Checkouts;
        return ref type == ObjectiveType.ProductOrdered ? ref Saved.ProductOrdered : ref Saved.FurnitureOrdered;
    }

    private void CheckForLevelObjective() => AdvanceIf((Step, StoreLevelController.Instance.StoreLevel)
        is (3, > 1) or (8, > 2) or (14, > 3) or (20, > 4) or (26, > 5));

    /// <param name="isMaxed">Nothing was bought; the step is let off if there is nothing left to buy.</param>
    private void CheckForLicenseObjective(bool isMaxed) =>
        AdvanceIf(Step is 7 or 18 or 24 && (!isMaxed || LicenseController.Instance.AreAllLicensesOwned()));

    /// <inheritdoc cref="CheckForLicenseObjective"/>
    private void CheckForRoomSectionObjective(bool isMaxed) =>
        AdvanceIf(Step is 13 or 19 or 25 && (!isMaxed || RoomSectionController.Instance.AreAllRoomSectionsUnlocked));

    private void AdvanceIf(bool counts)
    {
        if (counts) NextObjective();
    }

    /// <returns>Whether the objective is now complete.</returns>
    private bool CountProgress()
    {
        if (Objective.type == ObjectiveType.Other) return true;
        ref int counter = ref CounterOf(Objective.type);
        if (++counter < Objective.count) return false;
        counter = 0;
        return true;
    }
}
