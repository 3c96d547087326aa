namespace Marrowgate.Game;

/// <summary>The sound effects; each is an index into the list of clips.</summary>
public enum AudioName
{
    ButtonClick,
    Interact,
    PlaceObject,
    PlaceProduct,
    Pop,
    Purchase,
    Error,
    Cash,
    Coin,
    CheckoutBell,
    ScanProduct,
    TakeMoney,
    GiveMoney,
    Objective,
    PageTurn,
    FoilCard,
    DoorOpen,
    DoorClose,
}
