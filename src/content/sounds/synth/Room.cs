namespace Marrowgate.Content;

/// <summary>Reverberation: eight echoes that keep feeding each other, a little duller each time round.</summary>
internal sealed class Room
{
    private const float Brightness = 0.45f;

    // Primes, so that the echoes seldom coincide.
    private static readonly int[] Lengths = [739, 947, 1163, 1399, 1627, 1913, 2203, 2591];

    private readonly float[][] echoes = [.. Lengths.Select(length => new float[length])];
    private readonly int[] cursors = new int[Lengths.Length];
    private readonly float[] dulled = new float[Lengths.Length];
    private readonly float[] feedback;
    private float rumble;

    private Room(float seconds) =>
        feedback = [.. Lengths.Select(length => MathF.Pow(0.001f, length / (seconds * Wave.Rate)))];

    /// <summary>Adds a room in which sound takes <paramref name="seconds"/> to die. The tape still loops.</summary>
    public static void Surround(Tape tape, float seconds, float level)
    {
        var room = new Room(seconds);
        foreach (var frame in tape.Frames.AsSpan()[^Wave.Count(seconds * 2)..]) room.Answer(frame);
        foreach (ref var frame in tape.Frames.AsSpan()) frame += level * room.Answer(frame);
    }

    private Vector2 Answer(Vector2 sound)
    {
        // The bass stays out of the room, where it would only turn to mud.
        float input = (sound.X + sound.Y) / 2;
        rumble += 0.045f * (input - rumble);
        input -= rumble;

        float sum = 0;
        for (int i = 0; i < dulled.Length; i++)
        {
            sum += dulled[i] += Brightness * (echoes[i][cursors[i]] * feedback[i] - dulled[i]);
        }
        for (int i = 0; i < dulled.Length; i++)
        {
            echoes[i][cursors[i]] = (i % 3 == 0 ? -input : input) + dulled[i] - sum * 2 / dulled.Length;
            if (++cursors[i] == Lengths[i]) cursors[i] = 0;
        }
        return new(dulled[0] - dulled[2] + dulled[5] - dulled[7], dulled[1] - dulled[3] + dulled[4] - dulled[6]);
    }
}
