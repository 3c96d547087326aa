namespace Marrowgate.Game;

/// <summary>What the player is being asked to do. Saves hold the numbers.</summary>
public enum TutorialStep
{
    ReadWelcome = -1,
    NameStore,
    LookAround,
    WalkAround,
    PickUpBox,
    OpenBox,
    StockShelf,
    BinBox,
    SetPrice,
    OpenStore,
    EnterCheckout,
    ServeCustomers,
    OpenComputer,
    OrderProduct,
    Finished,
}
