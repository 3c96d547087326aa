namespace Marrowgate.Game;

/// <param name="Use">Sweeps or paints.</param>
/// <param name="Put">Stands the tool back in the aimed bucket.</param>
public sealed record ToolButtons(Button Use, Button Put, Button OpenDoor, Button CloseDoor);
