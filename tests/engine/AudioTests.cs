/*
 * Checks the mixer by pulling samples from it directly and looking at their values. Listen steps
 * the sandbox one frame, so that changes to sources and nodes are taken up, then mixes a stretch
 * of stereo. SteadyClip supplies a constant level, so any change in what is heard comes from
 * volume, position or switching and not from the sound itself.
 */
namespace Marrowgate.Tests;

public sealed class AudioTests : IDisposable
{
    private const float Level = 0.5f;

    private readonly Sandbox sandbox = new();

    public void Dispose() => sandbox.Dispose();

    [Fact]
    public void WithoutADeviceNothingIsMade()
    {
        var clip = new SoundClip(1, 1, () => [0]);
        var source = sandbox.Root.Add(new SoundSource());
        sandbox.Runtime.Audio.Expect(clip);
        source.Play(clip);
        source.PlayOneShot(clip);
        sandbox.Run(1);
        // The source counts as playing although its clip's samples have not been made.
        Assert.Equal((true, false), (source.IsPlaying, clip.IsReady));
    }

    [Fact]
    public void ALoopObeysEverySwitchWithoutAClick()
    {
        var source = sandbox.Root.Child("Source").Add(new SoundSource());
        // The clip lasts 0.1 seconds and each step listens for 0.2, so it must loop to be heard at
        // the end.
        source.Play(SteadyClip());
        var heard = new List<float>();
        (Action Change, float Expected)[] steps =
        [
            (() => { }, Level), (source.Pause, 0), (source.Unpause, Level), (() => source.Mute = true, 0),
            (() => (source.Mute, source.Volume) = (false, 0.5f), Level / 2),
            (() => sandbox.Runtime.Audio.MasterVolume = 0.5f, Level / 4), (source.Node.Destroy, 0),
        ];
        foreach (var (change, expected) in steps)
        {
            change();
            heard.AddRange(Listen(0.2f));
            // Only the last sample is compared, which leaves time for a fade. The changes add up:
            // volume 0.5 gives 0.25, then master volume 0.5 gives 0.125.
            Assert.Equal(expected, heard[^1], tolerance: 0.001);
        }
        // Neighbours are compared across the joins between steps too, so a drop from 0.5 to 0 has
        // to be spread over many samples.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.01f);
    }

    [Fact]
    public void APositionalSoundFadesAndPans()
    {
        var (near, right, far) = (HearFrom(new(0, 0, 1)), HearFrom(new(5, 0, 0)), HearFrom(new(0, 0, 21)));
        Assert.Equal(near.X, near.Y);
        // Y is the right ear, so it is the louder one for a source at positive x.
        Assert.True(0 < right.X && right.X < right.Y / 2 && right.Y < near.Y / 2);
        Assert.Equal(Vector2.Zero, far);
    }

    [Fact]
    public void APileOfOneShotsStaysInRangeAndEnds()
    {
        var source = sandbox.Root.Add(new SoundSource());
        Listen(0.01f);
        for (int i = 0; i < 100; i++) source.PlayOneShot(SteadyClip());
        float[] heard = Listen(0.2f);
        // A plain sum of a hundred clips at 0.5 would be 50.
        Assert.InRange(heard.Max(), 0.9f, 1);
        Assert.Equal(0, heard[^1]);
    }

    private static SoundClip SteadyClip()
    {
        short[] samples = [.. Enumerable.Repeat((short)(Level * short.MaxValue), Mixer.SampleRate / 10)];
        var clip = new SoundClip(0.1f, 1, () => samples);
        Assert.NotEmpty(clip.Samples);
        return clip;
    }

    private Vector2 HearFrom(Vector3 position)
    {
        Listen(0.01f);
        sandbox.Root.Child("Source", position).Add(new SoundSource { Reach = (2, 20) }).PlayOneShot(SteadyClip());
        // The vector takes the first two floats, which are the first left and right samples.
        return new Vector2(Listen(0.2f));
    }

    private float[] Listen(float seconds)
    {
        sandbox.Run(Sandbox.FrameTime);
        // Left and right alternate, hence two floats for each sample.
        var stereo = new float[2 * (int)(seconds * Mixer.SampleRate)];
        sandbox.Runtime.Audio.Mix(stereo);
        return stereo;
    }
}
