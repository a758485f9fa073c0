using PaleTide.Content.Sounds.Synthesis;
using static PaleTide.Content.Sounds.Synthesis.Studio;

namespace PaleTide.Content.Sounds;

/// <summary>
/// The last calls of a stranded freighter and the coast station that heard her, as the ship's speakers still play them:
/// voices in phrases of syllables, through a narrow band, hiss and the squelch that opens and closes each call.
/// </summary>
public static class Transmissions
{
    /// <summary>The master, hoarse and fast, calling for anyone.</summary>
    public static readonly Sound Mayday = Takes(1, 0.6, s => Call(s, 3.8, new Throat(112, 1, 0.45, 0.25), pace: 1.25));

    /// <summary>The coast station, level and slow.</summary>
    public static readonly Sound Station = Takes(
        1,
        0.55,
        s => Call(s, 5.5, new Throat(150, 0.95, 0.15, 0.2), pace: 0.9)
    );

    /// <summary>The master again, for a long while, breaking off and starting over.</summary>
    public static readonly Sound Manifest = Takes(
        1,
        0.6,
        s => Call(s, 14, new Throat(108, 1, 0.5, 0.3), pace: 1.1, breaks: 7)
    );

    /// <summary>The station, asking again.</summary>
    public static readonly Sound Repeat = Takes(
        1,
        0.55,
        s => Call(s, 3.2, new Throat(152, 0.95, 0.15, 0.2), pace: 0.9)
    );

    /// <summary>Someone else on the ship's set, low and close, and then only the carrier.</summary>
    public static readonly Sound Stowaway = Takes(
        1,
        0.5,
        s => Call(s, 3.6, new Throat(92, 1.15, 0.8, 0.5), pace: 0.6, breaks: 1)
    );

    /// <summary>In the order in which they went out.</summary>
    public static IReadOnlyList<Sound> Log => [Mayday, Station, Manifest, Repeat, Stowaway];

    private static Signal Call(Synth s, double seconds, Throat throat, double pace, int breaks = 2)
    {
        var words = Signal.Silence(seconds + 0.6);
        double time = 0.3;
        double[] pauses = [.. Enumerable.Range(0, breaks).Select(_ => s.Between(0.5, seconds - 0.5)).Order()];
        while (time < seconds - 0.2)
        {
            double length = s.Between(0.09, 0.26) / pace;
            string vowels = new([.. Enumerable.Range(0, 2).Select(_ => s.Dice.Pick([.. "aeiour"]))]);
            words.Lay(throat.Say(s, length, vowels, s.About(1.05), 1, s.About(0.92)), time, s.Between(0.6, 1));
            time += length + s.Between(0.01, 0.06) / pace;
            if (pauses.Any(pause => pause > time - length && pause <= time))
                time += s.Between(0.25, 0.55);
        }

        var hiss = s.Noise(seconds + 0.6).Held(0.04, 0.08) * 0.1;
        var crackle = s.Crackle(seconds + 0.6, _ => 40) * 0.25;
        var squelch = s.Snap(0.14, 2500) * 0.6 + (s.Snap(0.18, 2900) * 0.55).After(seconds + 0.35);
        return (words * 1 + hiss + crackle + squelch).Driven(3.5).High(420).Low(3000);
    }
}
