/*
 * Renders small scenes and a full store on a virtual display and checks pixels, draw calls,
 * triangles and allocations. Unlike a game run as a child, the renderer works inside the test
 * process, so OnDisplay has to point the native libraries at the display before a window is made.
 * InStudio adds a fresh Studio on top, in which a test places things, aims the camera with Look
 * and takes a picture with Shoot. Most positions are worked out from the middle of the picture,
 * which is (160, 90) at 320 by 180.
 */
using System.Runtime.InteropServices;
using Marrowgate.Desktop;

namespace Marrowgate.Tests;

/// <summary>Draws small scenes for real, and reads the pixels.</summary>
public sealed class RenderingTests
{
    private static readonly Mesh Cube = Model.Build(m => m.Box(Color.White, Vector3.One));
    private static readonly Mesh Wall = Model.Build(m => m.Box(Color.White, new(6, 3, 0.2f)));

    [DesktopFact]
    public void ALampLightsItsOwnRoomAloneAndOutlinesKeepTheirColourAtEveryQuality() => InStudio(studio =>
    {
        // With no sun and black light in both rooms, the lamp is left as the source of brightness.
        // It hangs in the left room, half a unit from the middle.
        studio.Sun.Intensity = 0;
        studio.Root.Add(new Interior(new(new(-4, 0, -2), new(-0.1f, 3, 2))) { Light = Color.Black });
        studio.Root.Add(new Interior(new(new(0.1f, 0, -2), new(4, 3, 2))) { Light = Color.Black });
        studio.Root.Child("Lamp", new(-0.5f, 1, 0)).Add(new Lamp());
        var cube = studio.Root.Child("Cube", new(0, 0.5f, 1.4f));
        cube.Show(Cube);
        cube.Add(new Highlight { Color = Color.Green, Enabled = true });
        studio.Look(new(0, 3, -3), Vector3.Zero);

        foreach (var quality in Enum.GetValues<GraphicQuality>())
        {
            studio.Runtime.Video.Quality = quality;
            // Two of the qualities draw at half resolution, so that outlines are also tested after
            // scaling up.
            studio.Runtime.Video.ResolutionScale = quality is GraphicQuality.Low or GraphicQuality.High ? 0.5f : 1;
            var picture = studio.Shoot(320, 180);
            // Twenty pixels left of the middle lies in the lamp's room, and twenty right in the
            // other, where its light must not reach.
            Assert.InRange(picture.At((140, 90)).X, 0.5f, 1);
            Assert.InRange(picture.At((180, 90)).X, 0, 0.05f);
            Assert.NotEmpty(picture.Find(Color.Green));
        }
    });

    [DesktopFact]
    public void RepeatsShareDrawCallsHiddenThingsAreSkippedAndFramesAllocateNothing() => InStudio(studio =>
    {
        studio.Runtime.Video.Quality = GraphicQuality.Low;
        studio.Look(new(0, 1.5f, -3), new(0, 1.5f, 0));
        var wall = studio.Root.Child("Wall", new(0, 1.5f, 0));
        wall.ShowStatic(Wall);
        studio.Shoot(320, 180);
        // What the wall costs alone, as the measure for both comparisons below.
        var (calls, triangles) = (studio.Window.DrawCalls, studio.Window.Triangles);

        for (int i = 0; i < 100; i++) studio.Root.Child("Cube", new(i % 3 - 1, 2, 2 + i / 10f)).Show(Cube);
        studio.Shoot(320, 180);
        // All hundred cubes stand behind the wall, so not one triangle more may be drawn.
        Assert.Equal((calls, triangles), (studio.Window.DrawCalls, studio.Window.Triangles));

        wall.Destroy();
        studio.Shoot(320, 180);
        // With the wall gone, a hundred cubes of one mesh may cost at most one call more than the
        // wall did.
        Assert.InRange(studio.Window.DrawCalls, calls, calls + 1);
        Assert.True(studio.Window.Triangles > triangles, "The cubes stayed hidden.");

        // A first draw gets one-time allocations out of the way, so that the second shows what a
        // steady frame costs.
        studio.Window.Draw();
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        studio.Window.Draw();
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
    });

    [DesktopFact]
    public void AWallHidesOutlinesButNeitherWhatIsCarriedNorWhatHoversBesideIt() => InStudio(studio =>
    {
        studio.Look(new(3, 1.5f, -3), new(3, 1.5f, 0));
        studio.Root.Child("Wall", new(0, 1.5f, 0)).Show(Wall);

        // Half of it shows beyond the wall's end, and only that half is outlined.
        var cube = studio.Root.Child("Cube", new(3, 1.5f, 1.5f));
        cube.Show(Cube).Material = new() { Tint = Color.Red, Glow = 1 };
        var highlight = cube.Add(new Highlight { Color = Color.Green, Enabled = true });
        var outline = studio.Shoot(1280, 720).Find(Color.Green);
        Assert.NotEmpty(outline);
        // The wall is 6 wide and ends at x = 3, where the camera aims, so its edge is at pixel 640
        // of 1280. Ten pixels are allowed for the outline's own width.
        Assert.All(outline, pixel => Assert.True(pixel.X > 630));

        highlight.Enabled = false;
        studio.Runtime.Scene.Stage.Carried = cube;
        // This point is on the wall's side of the middle. Little green there means that the red
        // cube is drawn over the white wall.
        Assert.InRange(studio.Shoot(320, 180).At((150, 90)).Y, 0, 0.2f);

        cube.Destroy();
        var sign = studio.Root.Sign(new(100), metresWide: 2, at: new(3.3f, 1.5f, 1.5f));
        sign.Box(Color.Green, corner: 0).Filling();
        Assert.DoesNotContain((144, 88), studio.Shoot(320, 180).Find(Color.Green));
        sign.Hovers = true;
        Assert.Contains((144, 88), studio.Shoot(320, 180).Find(Color.Green));
    });

    [DesktopFact]
    public void GlassShowsFromBothSidesAtEveryQuality() => InStudio(studio =>
    {
        // A pale room beyond the pane on either side, as in the store on a sunny day.
        var room = new Material { Tint = Palette.Cream.Color, Glow = 1 };
        foreach (float z in new[] { -3f, 3f }) studio.Root.Child("Room", new(0, 1.5f, z)).Show(Wall).Material = room;
        var pane = studio.Root.Child("Pane", new(0, 1.5f, 0));
        pane.Show(Model.Build(m => m.Box(Palette.Glass, new(4, 2.4f, 0.02f))));

        foreach (var quality in Enum.GetValues<GraphicQuality>())
        {
            studio.Runtime.Video.Quality = quality;
            foreach (float side in new[] { -1.5f, 1.5f })
            {
                studio.Look(new(0.3f, 1.6f, side), new(0, 1.5f, 0));
                pane.Active = true;
                var through = studio.Shoot(320, 180);
                // The same view without the pane, so that the difference at each pixel is what the
                // glass adds.
                pane.Active = false;
                var bare = studio.Shoot(320, 180);
                var seen = through.Grid.Select(pixel => Vector3.Distance(through.At(pixel), bare.At(pixel)))
                    .Order().ToList();
                Assert.True(seen.Average() > 0.045f, $"At {quality}, from {side}, the glass is hardly there");
                // The gap between the 90th and the 10th percentile of the sorted differences. An
                // even tint changes each pixel about alike and gives a gap near 0, however strong
                // it is.
                float spread = seen[seen.Count * 9 / 10] - seen[seen.Count / 10];
                Assert.True(spread > 0.04f, $"At {quality}, from {side}, the glass is an even film without sheen");
            }
        }
    });

    [DesktopFact]
    public void AStoreOfThreeThousandUnitsDrawsInAtMostThreeHundredCalls() => OnDisplay(() =>
    {
        using var window = new GameWindow();
        using var game = Playtest.Start(save => save.FillStore());
        game.Runtime.Video.Quality = GraphicQuality.Ultra;
        game.Player.WalkTo(new(-3.4f, 0, 2.4f)).LookAt(new(-12, 1.1f, 9.5f));
        window.Draw();

        // Makes sure that the limit on calls is met by a full store and not by a bare one.
        Assert.True(game.All<Product>().Count >= 3000);
        Assert.InRange(window.DrawCalls, 1, 300);
    });

    private static void InStudio(Action<Studio> test) => OnDisplay(() =>
    {
        using var studio = new Studio();
        test(studio);
    });

    /// <summary>
    /// The variables hold for the whole process and stay set afterwards, so two such tests at once
    /// would take each other's display. The display outlives whatever the test disposes of inside.
    /// </summary>
    private static void OnDisplay(Action test)
    {
        using var display = new VirtualDisplay();
        SetNativeVariable("DISPLAY", display.Name, overwrite: 1);
        SetNativeVariable("SDL_VIDEO_DRIVER", "x11", overwrite: 1);
        test();
    }

    // Native libraries do not see what Environment.SetEnvironmentVariable sets.
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);
}
