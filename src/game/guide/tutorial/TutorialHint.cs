namespace Marrowgate.Game;

/// <summary>The very next thing to do on the way to what the tutorial asks.</summary>
public enum TutorialHint
{
    None,
    PickUpBox,
    OpenBox,
    StockShelf,
    BinBox,
    FreeHands,
    OpenPriceScreen,
    ChoosePrice,
    LowerPrice,
    TurnSign,
    ReopenStore,
    EnterCheckout,
    PlaceCounter,
    LeaveCheckout,
    OpenComputer,
    Restock,
    FillCart,
    AwaitDelivery,
    EndDay,
}
