namespace Marrowgate.Game;

/// <summary>Lists the computers, so that the HUD's shortcut can open one from anywhere.</summary>
public sealed class ComputerManager : Singleton<ComputerManager>
{
    private readonly List<Computer> computerList = [];

    public void AddComputer(Computer computer) => computerList.Add(computer);

    public void RemoveComputer(Computer computer) => computerList.Remove(computer);

    /// <summary>The one that has been there longest.</summary>
    public Computer? GetAvailableComputer() => computerList.FirstOrDefault();
}
