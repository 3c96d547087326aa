namespace Marrowgate.Playtesting;

/// <summary>
/// A bare runtime with ground, sun and sky: build nodes under <see cref="Root"/>, look, and take pictures.
/// </summary>
public sealed class Studio : IDisposable
{
    private static readonly Mesh Ground =
        Model.Build(m => m.Block(Palette.Concrete, new(-300, -1, -300), new(300, 0, 300)));

    private static readonly Texture ClearSky = Painter.Texture(4, 128, p =>
    {
        p.Fill(Color.Hex(0xDDEBF2));
        p.Fade(Color.Hex(0x4B92DB), Color.Hex(0xDDEBF2), 0, 0, 4, 64);
    });

    private readonly bool ownsWindow;
    private Node? view;

    public Studio(GameWindow? window = null)
    {
        (Window, ownsWindow) = (window ?? new(), window == null);
        Runtime = new([new(_ => { }, StartupOrder.TreeOrder)], seed: 1);
        Runtime.Video.Quality = GraphicQuality.Ultra;
        Runtime.Scene.Stage.Sky.Texture1 = ClearSky;
        Runtime.Scene.Stage.Sky.Ambient = new(0.68f, 0.71f, 0.78f);
        Sun = Root.Child("Sun", turn: new(48, 160, 0)).Add(new Sun { Color = Color.Hex(0xFFF3DE) });
        Root.Child("Ground", at: new(0, -0.002f, 0)).Add(new Visual(Ground) { CastsShadow = false });
    }

    public GameWindow Window { get; }

    public Runtime Runtime { get; }

    public Node Root => Runtime.Scene.Root;

    /// <summary>It starts out shining on the front (+Z) of things.</summary>
    public Sun Sun { get; }

    public void Look(Vector3 from, Vector3 at, float fieldOfView = 60)
    {
        view?.Destroy();
        view = Root.Child("View", from, Rotations.AnglesAlong(at - from));
        view.Add(new CameraView { FieldOfView = fieldOfView, Priority = int.MaxValue });
    }

    /// <summary>Looks at a box so that it fills the picture. A yaw of 0 is straight at the front.</summary>
    public void Frame(Bounds bounds, float yaw = 30, float pitch = 20)
    {
        float distance = Math.Max(0.25f, bounds.Size.Length() * 1.95f);
        Look(bounds.Centre + Rotations.Euler(-pitch, yaw, 0).Rotate(Vector3.UnitZ) * distance, bounds.Centre, 20);
    }

    public Screenshot Shoot(int width = 1280, int height = 720)
    {
        Runtime.ScreenSize = new(width, height);
        Runtime.Step(0);
        Runtime.Scene.Stage.Camera.FinishBlend();
        Runtime.Step(0);
        return Window.Capture();
    }

    public void Shoot(string path, int width = 1280, int height = 720) => Shoot(width, height).Save(path);

    public void Dispose()
    {
        Runtime.Dispose();
        if (ownsWindow) Window.Dispose();
    }
}
