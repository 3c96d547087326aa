/*
 * Draws the figures in a studio, without a running game. Visit opens one studio and hands it to
 * LineUp, Faces and Strips in turn, so each has to clear away its figures before the next picture.
 * Faces and Strips build contact sheets out of single tiles from Tile, and all figures are posed
 * by Pose.
 */
namespace Marrowgate.Playtesting;

/// <summary>Photographs the people: all in a row, their faces, and their movements step by step.</summary>
internal static class PeopleTour
{
    private const int StripFrames = 6;

    private static readonly Appearance[] Staff = [Cast.Cashier, Cast.Restocker, Cast.Receptionist, .. Cast.Cleaners];

    public static void Visit(Photographer camera)
    {
        using var studio = camera.OpenStudio();
        LineUp(studio, camera.PathOf("people-line-up"));
        Faces(studio, camera.PathOf("people-faces"));
        Strips(studio, camera.PathOf("people-walk-and-reach"), yaw: 70,
            [("Walk", 0.68f), ("EnterLow", 1.25f), ("EnterMid", 0.95f), ("EnterHigh", 1.16f)]);
        Strips(studio, camera.PathOf("people-gestures"), yaw: 25,
            [("Cheer", 1.8f), ("Angry", 1.4f), ("Look", 2.9f), ("Bow", 2.2f)]);
    }

    private static void LineUp(Studio studio, string path)
    {
        var group = studio.Root.Child("Line-up");
        void Row(IReadOnlyList<Appearance> looks, float spacing, float z)
        {
            foreach (var (i, look) in looks.Index())
            {
                // Centres the row on x = 0 and fills it from high x to low: three looks at a
                // spacing of 1.1 stand at 1.1, 0 and -1.1. The 2f keeps the half when the count is
                // even.
                var spot = group.Child("Spot", new(spacing * ((looks.Count - 1) / 2f - i), 0, z));
                Pose(spot, look, i % 2 == 0 ? "Idle1" : "Idle2", 0.4f);
            }
        }

        Row(Cast.Customers, spacing: 0.72f, z: -1.6f);
        Row(Staff, spacing: 1.1f, z: 3.2f);
        studio.Look(new(0, 4.4f, 10.5f), new(0, 0.48f, 0.6f), fieldOfView: 23.5f);
        studio.Shoot(path, 1920, 1080);
        // The studio is shared, so a row left standing would show up behind the faces.
        group.Destroy();
    }

    private static void Faces(Studio studio, string path)
    {
        (string Trigger, float Time)[] moods = [("Give", 1.2f), ("Cheer", 0.3f), ("Give", 0.85f), ("Angry", 1.7f)];
        // Select runs nothing yet. The tiles are shot one at a time when Save's argument spreads
        // them, so each Look aims the camera just before its own picture.
        var tiles = Cast.Customers.Concat(Staff).Select((look, i) =>
        {
            var (trigger, time) = moods[i % moods.Length];
            var head = new Vector3(0, 1.47f * look.Stature, 0.05f);
            // The remainder makes the sideways offset -0.5 or 0.5, so neighbouring faces are seen
            // from alternate sides. The height follows the figure's stature.
            studio.Look(head + new Vector3(i % 2 - 0.5f, 0.1f, 1.6f), head, fieldOfView: 16);
            return Tile(studio, look, trigger, time);
        });
        ContactSheet.Save(path, [.. tiles], columns: 6);
    }

    private static void Strips(Studio studio, string path, float yaw, (string Trigger, float Seconds)[] movements)
    {
        var middle = new Vector3(0, 0.92f, 0);
        studio.Look(middle + Rotations.Euler(-8, yaw, 0).Rotate(Vector3.UnitZ) * 5, middle, fieldOfView: 15);
        // One row for each movement, in six equal steps that end on its last moment: the third
        // frame of a 0.68 s walk is at 0.34 s. Squaring the row picks customers 0, 1, 4 and 9, so
        // four movements need a cast of at least ten.
        var tiles = movements.SelectMany((movement, row) => Enumerable.Range(1, StripFrames).Select(frame =>
            Tile(studio, Cast.Customers[row * row], movement.Trigger, movement.Seconds * frame / StripFrames)));
        ContactSheet.Save(path, [.. tiles], StripFrames);
    }

    private static (string, Screenshot) Tile(Studio studio, Appearance look, string trigger, float time)
    {
        // The same chance for every tile, so that a strip's frames come from one and the same walk.
        Rng.Seed(1);
        var spot = studio.Root.Child("Spot");
        Pose(spot, look, trigger, time);
        var picture = studio.Shoot(320, 320);
        spot.Destroy();
        return ($"{trigger} {time:0.00} s", picture);
    }

    /// <summary>
    /// Builds a figure and stops its animation at the given time. Whoever is not in Staff carries a
    /// bag, and the cash shows only while giving. The extra second for a walk changes only the
    /// local copy of time, so the tile's caption keeps the time that was asked for.
    /// </summary>
    private static void Pose(Node spot, Appearance look, string trigger, float time)
    {
        var figure = Figure.Build(spot, look);
        if (!Staff.Contains(look)) figure.AddBag();
        figure.AddCash().Active = trigger == "Give";

        // A gait is shown once it has faded in.
        if (trigger == "Walk") time += 1;
        figure.Animator.Trigger(trigger);
        figure.Animator.Advance(time);
    }
}
