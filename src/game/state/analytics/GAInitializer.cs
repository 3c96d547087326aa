namespace Marrowgate.Game;

/// <summary>Starts the basic analytics service with its scene.</summary>
public sealed class GAInitializer : Component
{
    protected override void Start() => SaveController.Instance.Services.Analytics.InitialiseBasic();
}
