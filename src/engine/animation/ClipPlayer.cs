namespace Marrowgate.Engine;

/// <summary>
/// Plays the clips of a thing with moving parts, such as a lid or a door. The joints' poses when it is made are their
/// rest pose, to which a pooled object returns. It is enabled only while a clip plays, so it costs nothing when still.
/// </summary>
public sealed class ClipPlayer : Component
{
    private readonly Playhead playhead;

    public ClipPlayer(IReadOnlyList<Node> joints, params IReadOnlyList<Clip> clips)
    {
        playhead = new(joints, clips);
        Enabled = false;
    }

    public bool IsPlaying => Enabled;

    public float LengthOf(string clip) => playhead.Find(clip).Length;

    /// <summary>Plays a clip from its start, fading into it if another is still playing.</summary>
    public void Play(string clip)
    {
        playhead.Begin(playhead.Find(clip), fade: IsPlaying);
        Enabled = true;
    }

    /// <summary>Stops, and shows a clip's last pose at once.</summary>
    public void SampleEnd(string clip)
    {
        playhead.Begin(playhead.Find(clip), fade: false);
        playhead.Advance(LengthOf(clip));
        Enabled = false;
    }

    protected internal override void Frame()
    {
        playhead.Advance(Time.Delta);
        if (playhead.AtEnd) Enabled = false;
    }

    protected override void Despawned()
    {
        playhead.ReturnToRest();
        Enabled = false;
    }
}
