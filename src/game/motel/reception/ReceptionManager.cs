namespace Marrowgate.Game;

/// <summary>Where guests, receptionists and the HUD find a desk.</summary>
public sealed class ReceptionManager : Singleton<ReceptionManager>
{
    public required IReadOnlyList<Reception> ReceptionList { get; init; }

    public required ReceptionistRoster Receptionists { get; init; }

    /// <summary>The first desk with room in its queue.</summary>
    public Reception? GetAvailableReception() => ReceptionList.FirstOrDefault(desk => desk.HasCustomerCapacity);

    public Reception? GetAvailableReceptionWithNoReceptionist() =>
        ReceptionList.FirstOrDefault(desk => !desk.HasReceptionist);

    public bool IsReceptionWithNoReceptionist() => GetAvailableReceptionWithNoReceptionist() != null;
}
