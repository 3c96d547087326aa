namespace Marrowgate.Engine;

/// <summary>Usage statistics: a basic service, and a core that collects data only when told to.</summary>
public interface IAnalytics
{
    bool IsCoreStarted { get; }

    void InitialiseBasic();

    /// <param name="done">Told on a later frame whether it succeeded.</param>
    void StartCore(Action<bool> done);

    void StartDataCollection();
}
