namespace Marrowgate.Content;

/// <summary>The first scene: the loading screen, and the two services that outlive it.</summary>
internal static class LoadingScene
{
    public static void Build(Node root, OutsideServices services)
    {
        StateSetup.BuildPersistent(root, services);
        root.Child("Analytics").Add(new GAInitializer());
        LoadingScreen.Build(root);
    }
}
