namespace Marrowgate.Content;

public static class Scenes
{
    /// <summary>The game's two scenes, by index.</summary>
    public static SceneDefinition[] Create() =>
    [
        new(LoadingScene.Build, StartupOrder.TreeOrder),
        new(GameScene.Build, GameStartup.Order),
    ];
}
