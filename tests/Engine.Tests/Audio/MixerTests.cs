/*
 * Renders the mixer's output straight into an array and checks its level by place, group,
 * switching off and crowding. The constructor sets up a world with a listener and a loaded test
 * sound, which each test plays through an AudioSource. Listen renders a stretch of time, steps the
 * world and returns the peaks, so each call moves playing sounds on and the order of calls
 * matters.
 */
using Serilog.Core;

namespace PaleTide.Engine.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    /// <summary>
    /// The peak of the test sound at full gain: 16384 of 32768.
    /// </summary>
    private const float Level = 0.5f;

    private readonly AssetLoader assets = new(null, Logger.None);
    private readonly TestWorld test;
    private readonly Sound hiss;

    public MixerTests()
    {
        test = new(new() { Application = new() { Assets = assets } });
        test.Add("Ears").Add(new AudioListener());
        test.Step();

        // Half a second of a square wave high enough for muffling to show in its level.
        short[] samples =
        [
            .. Enumerable.Range(0, Recording.SampleRate / 2).Select(i => (short)(i % 4 < 2 ? 16384 : -16384)),
        ];
        hiss = new("Hiss", [new("Hiss", () => new Recording(samples))]);
        // Made now, so that the recording is ready when a test plays it.
        assets.Get(hiss.Takes[0]);
    }

    public void Dispose()
    {
        // The world goes first, since it was given the loader.
        test.Dispose();
        assets.Dispose();
    }

    [Fact]
    public void ASoundIsHeardWhereItIs()
    {
        // Each call listens for a second, twice the sound's length, so one position has fallen
        // silent before the next is tried.
        Vector2 From(float x, float z)
        {
            test.Add(position: new(x, 0, z)).Add(new AudioSource()).PlayOnce(hiss);
            return Listen(1);
        }

        Vector2 right = From(5, 0),
            left = From(-5, 0),
            ahead = From(0, 5);

        Assert.True(right.Y > 3 * right.X && left.X > 3 * left.Y);
        Assert.Equal(ahead.X, ahead.Y, 3);
        // Behind the listener the sound must be weaker than at the same distance ahead, but still
        // heard.
        Assert.InRange(From(0, -5).X, 0.01f, ahead.X * 0.6f);
        Assert.InRange(From(0, 20).X, 0.01f, ahead.X * 0.3f);
        Assert.Equal(default, From(0, 50));
    }

    [Theory]
    [InlineData(0, 0, 0, 1)]
    [InlineData(-20, 0, 0, 0.1)]
    [InlineData(-20, -20, 0, 0.01)]
    [InlineData(0, 0, -80, 1)]
    [InlineData(0, -80, 0, 0)]
    public void ASoundFollowsItsOwnGroupAndTheMaster(float master, float music, float sfx, float gain)
    {
        test.World.Mixer.SetDecibels(MixerGroup.Master, master);
        test.World.Mixer.SetDecibels(MixerGroup.Music, music);
        test.World.Mixer.SetDecibels(MixerGroup.Sfx, sfx);

        test.Add().Add(new AudioSource { Group = MixerGroup.Music, IsSpatial = false }).PlayOnce(hiss);

        // Every -20 decibels is a factor of 0.1, so a group and a master both at -20 give 0.01. A
        // group at -80 is expected to be silent, and the Sfx level must not touch a Music source.
        Assert.Equal(Level * gain, Listen(1).X, 4);
    }

    [Fact]
    public void SwitchingOffStopsALoopButLetsAShotRingOut()
    {
        var source = test.Add()
            .Add(
                new AudioSource
                {
                    Clip = hiss,
                    Loop = true,
                    PlayOnEnable = true,
                }
            );
        // Four times the length of the clip, so the source is still playing only if it loops.
        Listen(2);
        Assert.True(source.IsPlaying);

        source.PlayOnce(hiss, volume: 0.5f);
        source.Object.SetActive(false);
        Listen(0.2f);

        // This stretch runs from 0.2 to 0.3 seconds into the half-second shot. The loop has
        // stopped by then, which leaves the shot alone at half volume.
        Assert.Equal(Level / 2, Listen(0.1f).X, 2);
        Listen(1);
        Assert.Equal(default, Listen(0.1f));
    }

    [Fact]
    public void ADinNeverClips()
    {
        var source = test.Add().Add(new AudioSource());
        for (int i = 0; i < 200; i++)
            source.PlayOnce(hiss);

        // Simply added, 200 sounds of 0.5 would peak at 100, so the mixer must hold the sum just
        // below 1.
        Assert.InRange(Listen(1).X, 0.9f, 0.96f);
    }

    /// <summary>The peak in each ear.</summary>
    private Vector2 Listen(float seconds)
    {
        // Two samples for each moment, left then right, which is why they are read back in pairs.
        float[] samples = new float[2 * (int)(seconds * Recording.SampleRate)];
        test.World.Mixer.Render(samples);
        test.Step();
        return samples.Chunk(2).Aggregate(Vector2.Zero, (peak, ears) => Vector2.Max(peak, Vector2.Abs(new(ears))));
    }
}
