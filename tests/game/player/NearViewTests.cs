/*
 * Walks the player into walls, doorways, shelves and racks with a very wide window, and checks at
 * each game step that nothing visible comes close enough to be cut by the camera's near plane. The
 * displays and racks are put into the save first, then each entry of Pushes gives a starting
 * point, a target and a name for the report. Near does the measuring with sphere queries round the
 * eye, and Reaches narrows its result for furniture. Faults are gathered over the whole list, so
 * one run names every obstacle that fails.
 */
using Marrowgate.Desktop;
using static Marrowgate.Content.ShelvingFurniture;

namespace Marrowgate.Tests;

public class NearViewTests
{
    /// <summary>A 21:9 window: the wider the window, the further the corners of the near plane reach.</summary>
    private static readonly Vector2 WideWindow = new(2560, 1080);

    /// <summary>Posters and the frames of doorways stand as far as this in front of the walls' colliders.</summary>
    private const float Relief = 0.05f;

    /// <summary>A piece's footprint holds all that is seen of it, goods and doors included.</summary>
    private const float Margin = 0.02f;

    /// <summary>
    /// The entries of Pushes aim at these places by coordinate, so a piece that is moved here needs
    /// its push moved too, or the player walks into empty space and the test still passes.
    /// </summary>
    private static readonly (FurnitureSO Kind, Place Place)[] Displays =
    [
        (NarrowShelf, new(-17.3f, 11.7f, 180)), (StandardShelf, new(-16, 11.7f, 180)), (WideShelf, new(-14, 11.7f, 180)),
        (ChestFreezer, new(-9.9f, 11.6f, 180)), (Showcase, new(-8, 11.7f, 180)), (KeepsakeCabinet, new(-6.6f, 11.7f, 180)),
    ];

    private static readonly (FurnitureSO Kind, Place Place)[] Racks =
        [(DoubleRack, new(-21.3f, 11.5f, 180)), (SingleRack, new(-22.5f, 6.5f, 90))];

    /// <summary>What is walked into, from where, looking at what.</summary>
    private static readonly (string What, Vector3 From, Vector3 Toward)[] Pushes =
    [
        ("a wall", new(-12, 0, 2), new(-12, 1.6f, 0)),
        ("a poster", new(-5.1f, 0, 9.5f), new(-5.1f, 2.1f, 12)),
        ("a corner", new(-3, 0, 1), new(-2, 1.6f, 0)),
        ("the front window, looking down", new(-15, 0, 2), new(-15, 0.5f, 0)),
        ("a doorway's jamb", new(-17, 0, 3.4f), new(-18, 1.6f, 4.05f)),
        ("the narrow shelf", new(-17.3f, 0, 9.5f), new(-17.3f, 1.65f, 12)),
        ("the grocery shelf", new(-16, 0, 9.5f), new(-16, 1.65f, 12)),
        ("the pantry shelf, aslant", new(-15, 0, 9.5f), new(-14, 1.65f, 12)),
        ("the freezer", new(-9.9f, 0, 9.5f), new(-9.9f, 0.8f, 12)),
        ("the showcase", new(-8, 0, 9.5f), new(-8, 1.65f, 12)),
        ("the keepsake cabinet", new(-6.6f, 0, 9.5f), new(-6.6f, 1.65f, 12)),
        ("the double rack", new(-21.3f, 0, 9), new(-21.3f, 1.65f, 12)),
        ("the single rack", new(-20, 0, 6.5f), new(-23, 1.65f, 6.5f)),
        ("a shut room door", new(2, 0, 14.6f), new(1, 1.65f, 16)),
    ];

    [Fact]
    public void NothingThatThePlayerWalksIntoComesWithinTheNearPlane()
    {
        using var game = Playtest.Start(save =>
        {
            foreach (var (kind, place) in Displays) save.AddDisplay(kind, place);
            foreach (var (kind, place) in Racks) save.AddRack(kind, place);
        });
        game.Runtime.ScreenSize = WideWindow;
        // The distance from the eye to a corner of the near plane, which is its farthest point.
        // Half extents of 1.4 by 0.6 with a near distance of 0.1, for instance, give the length of
        // (0.14, 0.06, 0.1), about 0.18. The window size is set first because the extents depend
        // on its shape.
        float corner = new Vector3(Camera.Main.HalfExtent * Viewpoint.Near, Viewpoint.Near).Length();

        List<string> faults = [];
        foreach (var (what, from, toward) in Pushes)
        {
            game.Player.WalkTo(from).LookAt(toward);
            string? fault = null;
            // Keeps the first fault of a push and skips the query from then on, so an obstacle is
            // reported once and not at each step.
            void Check() => fault ??= Near(Camera.Main.Position, corner) is { } seen ? $"{what}: {seen}" : null;
            game.Stepped += Check;
            game.Player.KeyDown(Key.W).Wait(1.5f).KeyUp(Key.W);
            // Without this, the checks of earlier pushes would keep running and blame their own
            // obstacle for what a later one does.
            game.Stepped -= Check;
            if (fault != null) faults.Add(fault);
        }
        Assert.Empty(faults);
    }

    /// <summary>What is seen so near the eye that the near plane may cut it.</summary>
    private static string? Near(Vector3 eye, float corner)
    {
        var player = PlayerController.Instance.Node;
        // The search uses the wider allowance, 0.05, and furniture is then measured again with
        // 0.02. The result is copied because Reaches runs another query while this loop is under
        // way.
        foreach (var collider in Physics.OverlapSphere(eye, corner + Relief, LayerMask.All).ToArray())
        {
            if (collider.Node.IsWithin(player)) continue;
            if (collider.Node.GetAbove<Furniture>() is { } piece)
            {
                // Triggers count here, unlike below, as long as they belong to the piece's own
                // parts. Other colliders found under a piece are passed over.
                if (piece.Parts.Colliders.Contains(collider) && Reaches(collider, eye, corner + Margin))
                {
                    return $"{piece.Node.Name} at {eye}";
                }
            }
            else if (!collider.IsTrigger)
            {
                return $"{collider.Node.Name} at {eye}";
            }
        }
        return null;
    }

    /// <summary>
    /// An overlap query tells what it touches but not how far away it is, so the distance is tested
    /// by asking again with a smaller radius and looking for the same collider.
    /// </summary>
    private static bool Reaches(Collider collider, Vector3 eye, float radius)
    {
        foreach (var found in Physics.OverlapSphere(eye, radius, LayerMask.All))
        {
            if (found == collider) return true;
        }
        return false;
    }
}
