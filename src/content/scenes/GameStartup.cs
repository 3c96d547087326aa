namespace Marrowgate.Content;

/// <summary>Who goes before whom when the game scene starts. All components wake in this order, then all start in it.</summary>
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
            // The owners of start-up lists, and the settings.
            typeof(LicenseController),
            typeof(CashierRoster),
            typeof(ReceptionistRoster),
            typeof(CleanerManager),
            typeof(RestockerManager),
            typeof(SettingsController),

            // What follows from all that.
            typeof(CustomerController),

            // The announcements. The clock closes, since its start raises the day's events.
            typeof(ObjectiveManager),
            typeof(TutorialManager),
            typeof(DayNightManager),
        ]);
}
