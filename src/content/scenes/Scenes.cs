/*
 * Pairs each scene's builder with its waking order: loading is index 0, the game index 1.
 */
namespace Marrowgate.Content;

public static class Scenes
{
    /// <summary>The game's two scenes, by index.</summary>
    public static SceneDefinition[] Create(OutsideServices services) =>
    [
        new(root => LoadingScene.Build(root, services), StartupOrder.TreeOrder),
        new(GameScene.Build, GameStartup.Order),
    ];
}
