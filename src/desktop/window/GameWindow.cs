using SDL;
using static SDL.SDL3;

namespace Marrowgate.Desktop;

/// <summary>
/// A native window that shows whatever <see cref="Runtime.Current"/> describes. One is open at a time.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int StartWidth = 1280;
    private const int StartHeight = 720;

    private readonly SDL_GLContextState* context;
    private readonly StageRenderer stage;
    private RenderTarget? surface;
    private Scene? shownScene;

    /// <exception cref="DisplayException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)) throw Failure("no display was found");

        // With no display, SDL may fall back on a driver that draws where nobody can see it.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy") throw new DisplayException("no display was found");
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        Handle = SDL_CreateWindow(
            "Marrowgate", StartWidth, StartHeight,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        context = Handle == null ? null : SDL_GL_CreateContext(Handle);
        if (context == null) throw Failure("OpenGL 3.3 is not available");
        SDL_SetWindowMinimumSize(Handle, 640, 360);
        SetIcon();
        ClickEchoes.Drop();

        Attach(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        SDL_GL_SetSwapInterval(IsSoftware ? 0 : 1);
        stage = new();
    }

    /// <summary>The draw calls of the latest frame.</summary>
    public int DrawCalls => DrawCallCount;

    /// <summary>The mesh triangles of the latest frame, shadows included.</summary>
    public int Triangles => TriangleCount;

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return Vector2.Max(new(width, height), Vector2.One);
        }
    }

    internal SDL_Window* Handle { get; }

    /// <summary>Draws a frame and shows it.</summary>
    public void Draw()
    {
        Render(Surface());
        SDL_GL_SwapWindow(Handle);

        // A scene's first frame is black, which makes it the moment to hand back what building the scene left over.
        var scene = Runtime.Current.Scene;
        if (scene == shownScene || !scene.Stage.Camera.HasView) return;
        shownScene = scene;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>Draws a frame at <see cref="Runtime.ScreenSize"/>, whatever the size of the window.</summary>
    public Screenshot Capture()
    {
        var size = Runtime.Current.ScreenSize;
        using var target = new RenderTarget((int)size.X, (int)size.Y);
        Render(target);
        var error = Gl.GetError();
        if (error != GLEnum.NoError) throw new DisplayException($"OpenGL reported {error}");
        return new(target.Width, target.Height, target.ReadPixels());
    }

    /// <summary>Saves what <see cref="Capture()"/> gives as a PNG file.</summary>
    public void Capture(string path) => Capture().Save(path);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>Draws the 3D view even of a scene that has none, for the next frame to cover.</summary>
    internal void DrawUnseen(VideoSettings video) => stage.DrawWorld(Runtime.Current.Scene.Stage, video, Surface());

    private static DisplayException Failure(string what) => new($"{what} ({SDL_GetError()})");

    private RenderTarget Surface()
    {
        var size = PixelSize;
        return surface?.Size == size ? surface : surface = RenderTarget.Window((int)size.X, (int)size.Y);
    }

    private void SetIcon()
    {
        var icon = AppIcon.Picture;
        fixed (byte* pixels = icon.Pixels)
        {
            var image = SDL_CreateSurfaceFrom(
                icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, icon.Width * 4);
            SDL_SetWindowIcon(Handle, image);
            SDL_DestroySurface(image);
        }
    }

    private void Render(RenderTarget target)
    {
        var runtime = Runtime.Current;
        (DrawCallCount, TriangleCount) = (0, 0);
        stage.Draw(runtime.Scene.Stage, runtime.Video, target);
    }
}
