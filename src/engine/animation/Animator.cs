namespace Marrowgate.Engine;

/// <summary>
/// Keeps a figure moving: it is always in one of its clips, at first the first, and a trigger fades it into the clip
/// of that name. A gait is played as fast as the node really travels. Disabled, it holds its pose and costs nothing.
/// </summary>
public sealed class Animator(IReadOnlyList<Node> joints, params IReadOnlyList<Clip> clips) : Component
{
    // A figure that is held up keeps stepping, and one that is set down elsewhere does not whirl its legs.
    private const float SlowestGait = 0.3f;
    private const float FastestGait = 2.5f;

    private readonly Playhead playhead = new(joints, clips);
    private Vector3 lastPosition;

    public AnimatorSwitch? Switch { get; init; }

    /// <summary>How far into a loop this one begins, from 0 to 1, so that a crowd does not move as one.</summary>
    public float Phase { get; init; }

    /// <summary>The name of the clip that is playing.</summary>
    public string State => (playhead.Clip ?? clips[0]).Name;

    /// <summary>Starts the clip of that name. A loop that is already playing just carries on.</summary>
    public void Trigger(string name)
    {
        var clip = playhead.Find(name);
        if (clip.Loops && clip == playhead.Clip) return;
        playhead.Begin(clip, fade: playhead.Clip != null, from: clip.Loops ? Phase * clip.Length : 0);
    }

    public void SetBool(string name, bool value)
    {
        if (Switch?.Name != name) throw new ArgumentException($"There is no parameter \"{name}\".", nameof(name));
        Trigger(value ? Switch.WhenOn : Switch.WhenOff);
    }

    public void Advance(float seconds) => Advance(seconds, rate: 1);

    protected override void Resume()
    {
        lastPosition = Node.Position;
        Advance(0);
    }

    protected internal override void LateFrame()
    {
        if (Time.Delta <= 0) return;
        float speed = (Node.Position - lastPosition).Flat().Length() / Time.Delta;
        float pace = (playhead.Clip?.Pace ?? 0) * Node.Scale.Z;
        lastPosition = Node.Position;
        Advance(Time.Delta, pace > 0 ? Math.Clamp(speed / pace, SlowestGait, FastestGait) : 1);
    }

    protected override void Despawned()
    {
        playhead.ReturnToRest();
        Enabled = true;
    }

    private void Advance(float seconds, float rate)
    {
        if (playhead.Clip == null) Trigger(clips[0].Name);
        playhead.Advance(seconds, rate);
        if (playhead.AtEnd && playhead.Clip!.Next is { } next) Trigger(next);
    }
}
