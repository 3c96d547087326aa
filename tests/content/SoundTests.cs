/*
 * Measures the samples of the game's sounds for loudness, length, clean ends and seamless loops,
 * with AssertSound holding the checks that effects and music share.
 */
namespace Marrowgate.Tests;

public sealed class SoundTests
{
    [Fact]
    public void EffectsAreAudibleDistinctAndBeginAndEndInSilence()
    {
        SoundClip[] clips = [.. Sounds.All.Effects, Sounds.All.Footsteps];
        Assert.All(clips, clip =>
        {
            AssertSound(clip);
            Assert.InRange(Math.Abs(clip.Samples[0]) + Math.Abs(clip.Samples[^1]), 0, 10);
        });
        // The sum of squares serves as a fingerprint; it needs a long, as an int would soon
        // overflow.
        Assert.Equal(19, clips.DistinctBy(clip => clip.Samples.Sum(sample => (long)sample * sample)).Count());
    }

    [Fact]
    public void TracksAreLongEquallyLoudAndLoopWithoutASeam()
    {
        Assert.All(Sounds.All.Music, track =>
        {
            AssertSound(track);
            short[] samples = track.Samples;
            Assert.True(track.Seconds >= 60);
            Assert.InRange(Math.Sqrt(samples.Average(sample => (double)sample * sample)) / short.MaxValue, 0.09, 0.13);
            // In interleaved stereo the last sample but one belongs to the same channel as the
            // first.
            Assert.InRange(Math.Abs(samples[0] - samples[^2]), 0, 400);
        });
    }

    private static void AssertSound(SoundClip clip)
    {
        Assert.Equal(clip.Seconds, (double)clip.Samples.Length / clip.Channels / Mixer.SampleRate, tolerance: 0.001);
        // Widened to int first, because Math.Abs throws on the lowest short.
        Assert.InRange(clip.Samples.Max(sample => Math.Abs((int)sample)) / (float)short.MaxValue, 0.15f, 0.85f);
    }
}
