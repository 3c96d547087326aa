namespace Marrowgate.Playtesting;

/// <summary>Takes named pictures of whatever game is running.</summary>
internal sealed class Photographer(GameWindow window, string folder, Vector2 size)
{
    public string PathOf(string name) => Path.Combine(folder, $"{name}.png");

    /// <summary>A studio that draws in the tour's window, for pictures taken outside the game.</summary>
    public Studio OpenStudio() => new(window: window);

    /// <summary>What the player sees.</summary>
    public void Shoot(string name)
    {
        Runtime.Current.ScreenSize = size;
        Runtime.Current.Step(Playtest.FrameTime);
        window.Capture(PathOf(name));
        Console.WriteLine($"{name}.png: {window.DrawCalls} draw calls, {window.Triangles} triangles");
    }

    /// <summary>The world from somewhere else, without the screen's widgets.</summary>
    public void ShootFrom(string name, Vector3 from, Vector3 at, float fieldOfView = 62)
    {
        var view = Scene.Current.Root.Child("Photographer", from, Rotations.AnglesAlong(at - from));
        view.Add(new CameraView { Priority = int.MaxValue, FieldOfView = fieldOfView });
        do Runtime.Current.Step(Playtest.FrameTime);
        while (Camera.Main.IsBlending);

        var screens = Scene.Current.Stage.ScreenCanvases.ToDictionary(screen => screen, screen => screen.Alpha);
        foreach (var screen in screens.Keys) screen.Alpha = 0;
        Shoot(name);
        foreach (var (screen, alpha) in screens) screen.Alpha = alpha;
        view.Destroy();
    }
}
