using System.Globalization;
using PaleTide.Content.Sounds.Synthesis;

namespace PaleTide.Content.Sounds.Music;

/// <summary>One instrument's line.</summary>
/// <param name="Notes">
/// Such as "D4:2 F#4+A4 -:0.5": a note or a chord, or a rest, and after a colon its beats if not one. It repeats
/// from beat <paramref name="From"/> until beat <paramref name="Until"/>.
/// </param>
/// <param name="Pan">From -1, left, to 1.</param>
public sealed record Line(
    Instrument Instrument,
    double Level,
    string Notes,
    int From = 0,
    int Until = int.MaxValue,
    double Pan = 0
);

/// <summary>A piece of music, ready to be played into two channels.</summary>
/// <param name="Hall">The seconds that the room rings for.</param>
public sealed record Arrangement(double BeatsPerMinute, int Beats, double Hall, params Line[] Lines)
{
    public double Seconds => Beats * Beat + Hall;

    private double Beat => 60 / BeatsPerMinute;

    public Signal[] Play(Synth s)
    {
        Signal[] ears = [Signal.Silence(Seconds), Signal.Silence(Seconds)];
        foreach (var line in Lines)
            Play(s, line, ears);
        return
        [
            .. ears.Select((ear, side) => ear.InSpace(Hall, 0.32, side).Padded(ear.Samples.Length).Held(0.01, Hall)),
        ];
    }

    private static double Hertz(string note)
    {
        int accidental =
            note[1] == '#' ? 1
            : note[1] == 'b' ? -1
            : 0;
        int semitones = "C.D.EF.G.A.B".IndexOf(note[0]) + accidental + 12 * (note[^1] - '0');
        return 440 * Math.Pow(2, (semitones - 57) / 12.0);
    }

    private void Play(Synth s, Line line, Signal[] ears)
    {
        string[] words = line.Notes.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Dictionary<(string, double), Signal> played = [];
        var (right, left) = Math.SinCos((line.Pan + 1) * Math.PI / 4);
        double beat = line.From;
        for (int n = 0; beat < Math.Min(line.Until, Beats); n++)
        {
            string[] word = words[n % words.Length].Split(':');
            double beats = word.Length > 1 ? double.Parse(word[1], CultureInfo.InvariantCulture) : 1;
            foreach (string note in word[0].Split('+').Where(note => note != "-"))
            {
                if (!played.TryGetValue((note, beats), out var sound))
                    played[(note, beats)] = sound = line.Instrument(s, Hertz(note), beats * Beat) * line.Level;

                // No player hits every note alike, or exactly on time.
                double at = beat * Beat + s.Between(0, 0.012),
                    touch = s.Between(0.8, 1);
                ears[0].Lay(sound, at, left * touch);
                ears[1].Lay(sound, at, right * touch);
            }
            beat += beats;
        }
    }
}
