namespace Marrowgate.Content;

/// <summary>The order in which all components of the game scene wake, and then the order in which all start.</summary>
internal static class GameStartup
{
    public static readonly StartupOrder Order = new(
        first:
        [
            // The catalogue, the spawners, and the registries that restored things report to.
            typeof(IDManager),
            typeof(DecorManager),
            typeof(DeliveryController),
            typeof(FurnitureGenerator),
            typeof(BoxGenerator),
            typeof(PriceController),
            typeof(TrashBinManager),
            typeof(CheckoutManager),
            typeof(ComputerManager),

            // The restorers, which rebuild the saved world once it has been checked.
            typeof(SaveRepair),
            typeof(FurnitureManager),
            typeof(BoxManager),
            typeof(DisplayManager),
            typeof(StorageManager),
            typeof(TrolleyManager),
            typeof(RoomSectionController),
            typeof(RoomManager),
        ],

        // In between comes everything not named here: the panels and other listeners.
        last:
        [
            // The licences, adopted on waking so that every row can ask at its start; and the settings.
            typeof(LicenseController),
            typeof(SettingsController),

            // What follows from all that: the staff, who need their counters and desks, and the size of the crowd.
            typeof(CashierRoster),
            typeof(ReceptionistRoster),
            typeof(CleanerManager),
            typeof(RestockerManager),
            typeof(CustomerController),

            // The announcements. The clock closes, since its start raises the day's events.
            typeof(ObjectiveManager),
            typeof(TutorialManager),
            typeof(DayNightManager),
        ]);
}
