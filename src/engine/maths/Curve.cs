namespace Marrowgate.Engine;

/// <summary>A smooth line through keys given in rising order of time, level beyond the first and the last.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public float Evaluate(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            if (time > keys[i].Time) continue;
            float span = keys[i].Time - keys[i - 1].Time, t = (time - keys[i - 1].Time) / span, rest = 1 - t;
            return rest * rest * ((1 + 2 * t) * keys[i - 1].Value + t * span * Slope(i - 1))
                + t * t * ((3 - 2 * t) * keys[i].Value - rest * span * Slope(i));
        }
        return keys[^1].Value;
    }

    private float Slope(int index)
    {
        var before = keys[Math.Max(index - 1, 0)];
        var after = keys[Math.Min(index + 1, keys.Length - 1)];

        // Level at a peak or a plateau, so that the line never swings past its keys there.
        bool turns = index > 0 && index < keys.Length - 1
            && (keys[index].Value - before.Value) * (after.Value - keys[index].Value) <= 0;
        return turns ? 0 : (after.Value - before.Value) / (after.Time - before.Time);
    }
}
