/*
 * Holds the scores as text and turns them into playable sounds. Each part pairs a method from
 * Instruments with a level and a pattern of notes, and an Arrangement gathers the parts. Piece
 * wraps an arrangement as a Track with a credit and a length, while Song makes only the Sound;
 * Piece itself goes through Song. Both lists are built once, when the class is initialised, and
 * SoundLibrary later finds them by reflection.
 */
using PaleTide.Content.Sounds.Synthesis;
using static PaleTide.Content.Sounds.Music.Instruments;

namespace PaleTide.Content.Sounds.Music;

/// <summary>The music of the menu and the music player.</summary>
public static class Soundtrack
{
    /// <summary>
    /// Static initialisers run from top to bottom, and Piece reads this while Tracks is being
    /// built. It must therefore stay above Tracks, or the tracks would be made before it is set.
    /// </summary>
    private static readonly Phrase Credit = new(
        "By the Pale Tide team",
        "Par l'équipe de Pale Tide",
        "Pela equipe de Pale Tide",
        "Por el equipo de Pale Tide",
        "Besteci: Pale Tide ekibi"
    );

    /// <summary>
    /// A number after a colon is a note's length, and a bare note counts as 1. The lengths here add
    /// up to 32, the same as the chords and the piano figure beneath. That is why the piano can
    /// stop at 32 and the cello take the theme over from there without a gap.
    /// </summary>
    private const string TideTheme = "A4:3 G4 F4:2 E4 F4 D4:3 F4 A4:4 C5:3 Bb4 A4:2 G4 F4 E4:3 D4 C#4:4";
    /// <summary>
    /// Adds up to 24, in groups of three. The guitar, strings and choir patterns of its piece also
    /// come to 24, and they enter at 24, 48 and 72, so each entry falls on a fresh start of the
    /// tune.
    /// </summary>
    private const string Lullaby = "E5 G5 B5 C6:2 B5 A5 G5 F#5 G5:3 E5 G5 B5 D#6:2 C6 B5 A5 F#5 E5:3";
    /// <summary>
    /// Adds up to 16, counting the half-length rest written as a dash. The oud plays from 8 until
    /// 120, a span of 112, which holds the tune exactly seven times. A changed length here would
    /// cut the last one short or leave it incomplete.
    /// </summary>
    private const string Caravan =
        "D4:0.5 Eb4:0.5 F#4 G4:0.5 F#4:0.5 Eb4 D4:2 -:0.5 A3:0.5 C4 D4:0.5 F#4:0.5 A4 Bb4:0.5 A4:0.5 G4 F#4:0.5 G4:0.5 Eb4 D4:2";
    /// <summary>
    /// Adds up to 32, matching the guitar figure under it and the string and cello lines that join
    /// later.
    /// </summary>
    private const string Homeward = "D5:2 E5 F#5 A5:3 F#5 G5:2 F#5 E5 B4:4 D5:2 E5 F#5 B5:3 A5 G5 F#5 E5:2 D5:4";

    /// <summary>
    /// When editing a part, keep its pattern in step with the others. Within a piece the longest
    /// patterns agree at 32 or 24, and the shorter ones divide into that: in the first piece the
    /// drum's 0.75 and 7.25 make 8, a quarter of the theme. The windows set by From and Until fit
    /// too, as with the last drum part, which runs from 64 until 92 and so holds its pattern of 4
    /// seven times. Plus signs join the notes of a chord.
    /// </summary>
    public static IReadOnlyList<Track> Tracks { get; } =
    [
        Piece(
            "Pale Tide",
            new(
                66,
                96,
                Hall: 4,
                new(Strings, 0.16, "D3+A3+F4:8 Bb2+F3+D4:8 F2+C3+A3:8 G2+D3+Bb3:4 A2+E3+A3:4"),
                new(
                    Piano,
                    0.3,
                    "D2 A2 F3 A3 D2 A2 E3 F3 Bb1 F2 D3 F3 Bb1 F2 C3 D3 F2 C3 A3 C4 F2 C3 G3 A3 G2 D3 Bb3 D3 A1 E2 A2 C#3",
                    Pan: -0.3
                ),
                new(Piano, 0.5, TideTheme, Until: 32, Pan: 0.2),
                new(Cello, 0.34, TideTheme, From: 32, Pan: 0.3),
                new(Choir, 0.2, "D5+A4:8 D5+F4:8 C5+A4:8 Bb4+G4:4 A4+E4:4", From: 64),
                new(Drum, 0.5, "D1:0.75 D1:7.25", From: 32),
                new(Bell, 0.16, "D5:16", Pan: -0.6)
            )
        ),
        Piece(
            "Boards and Nails",
            new(
                116,
                160,
                Hall: 2.2,
                new(
                    Bass,
                    0.4,
                    "E2:0.5 E2:0.5 E2:0.5 G2:0.5 E2:0.5 E2:0.5 F2:0.5 E2:0.5 E2:0.5 E2:0.5 E2:0.5 Bb2:0.5 A2:0.5 G2:0.5 F2:0.5 D2:0.5"
                ),
                new(Drum, 0.7, "G1:1.5 G1:0.5 -:0.5 G1:1.5", From: 16),
                new(Snare, 0.35, "- F3:2 F3", From: 32, Until: 144),
                new(Anvil, 0.1, "-:0.5 B5:0.5 -:0.5 B5:0.25 E6:0.25", From: 16, Pan: 0.6),
                new(Strings, 0.16, "E3+B3+G4:8 C3+G3+E4:8 A2+E3+C4:8 F3+C4+A4:8", From: 32),
                new(
                    Cello,
                    0.3,
                    "B4:3 C5 B4:2 G4:2 E4:6 G4:2 A4:3 B4 C5:2 E5:2 F5:4 C5:2 A4:2",
                    From: 64,
                    Until: 128,
                    Pan: -0.3
                ),
                new(Guitar, 0.26, "E5:0.5 B4:0.5 G4:0.5 B4:0.5 E5:0.5 A4:0.5 G4:0.5 A4:0.5", From: 96, Pan: 0.4)
            )
        ),
        Piece(
            "The Keeper's Daughter",
            new(
                92,
                120,
                Hall: 3.5,
                new(MusicBox, 0.42, Lullaby, Pan: 0.2),
                new(
                    Guitar,
                    0.3,
                    "E3 G3+B3 G3+B3 A2 E3+C4 E3+C4 D3 F#3+A3 F#3+A3 G2 D3+B3 D3+B3 E3 G3+B3 G3+B3 B2 F#3+A3 F#3+A3 B2 D#3+A3 D#3+A3 E2 G3+B3 G3+B3",
                    From: 24,
                    Pan: -0.4
                ),
                new(Strings, 0.13, "E3+B3:3 A2+C4:3 D3+A3:3 G2+B3:3 E3+B3:3 B2+F#3:6 E2+G3:3", From: 48),
                new(Choir, 0.24, "G4:3 A4:3 F#4:3 D4:3 G4:3 F#4:3 D#4:3 E4:3", From: 72, Until: 96)
            )
        ),
        Piece(
            "Salt Road",
            new(
                96,
                128,
                Hall: 2.8,
                new(Strings, 0.16, "D2+A2+D3:16"),
                new(Oud, 0.46, Caravan, From: 8, Until: 120, Pan: 0.25),
                new(Drum, 0.5, "A1:1.5 E2:0.5 -:0.5 A1:0.5 E2", From: 24, Pan: -0.2),
                new(Anvil, 0.06, "-:0.5 D7:0.5", From: 40, Until: 120, Pan: 0.7),
                new(Cello, 0.3, "A3:6 Bb3:2 A3:4 G3:2 F#3:2 Eb3:4 F#3:2 Eb3:2 D3:8", From: 56, Until: 120, Pan: -0.4)
            )
        ),
        Piece(
            "What the Water Kept",
            new(
                52,
                64,
                Hall: 5.5,
                new(Choir, 0.26, "C3+G3+Eb4:8 Ab2+Eb3+C4:8 F2+C3+Ab3:8 Db3+Ab3+F4:4 G2+D3+B3:4"),
                new(Organ, 0.14, "C2:8 Ab1:8 F1:8 Db2:4 G1:4"),
                new(Bell, 0.26, "G4:3 Eb4:5 C5:3 Ab4:5 F4:3 C4:5 Db5:4 B4:4", Pan: -0.5),
                new(Cello, 0.3, "G3:4 Ab3:2 G3:2 Eb3:6 C3:2 F3:3 G3 Ab3:4 F3:4 D3:4", From: 32, Pan: 0.4),
                new(Drum, 0.45, "C1:0.5 C1:3.5", From: 16)
            )
        ),
        Piece(
            "First Light",
            new(
                84,
                96,
                Hall: 3.5,
                new(
                    Guitar,
                    0.3,
                    "D3 A3 F#4 A3 F#3 A3 C#4 A3 G2 D3 B3 D3 E3 B3 G4 B3 B2 F#3 D4 F#3 G2 D3 B3 D3 A2 E3 C#4 E3 D3 A3 D4 A3",
                    Pan: -0.4
                ),
                new(Piano, 0.45, Homeward, Pan: 0.25),
                new(Strings, 0.15, "D3+F#4:4 F#3+A4:4 G3+B4:4 E3+G4:4 B2+F#4:4 G2+D4:4 A2+E4:4 D3+F#4:4", From: 32),
                new(Cello, 0.26, "F#3:4 A3:4 B3:4 G3:4 F#3:4 G3:2 B3:2 A3:2 C#4:2 D4:4", From: 64),
                new(Drum, 0.35, "D2:3 A1", From: 64, Until: 92)
            )
        ),
    ];

    /// <summary>One for each of the picture boss's faces: jolly, and wrong.</summary>
    public static IReadOnlyList<Sound> PejakSongs { get; } =
    [
        Song(
            "Fairground",
            new(
                176,
                48,
                Hall: 0.6,
                new(Organ, 0.5, "G4 Bb4 D5 C#5:2 D5 Eb5 D5 Bb4 F#4:3 A4 C5 Eb5 D5:2 C5 Ab4 Bb4 F#4 G4:3"),
                new(Bass, 0.45, "G2 D3 D3 G2 C#3 C#3 C2 Eb3 Eb3 D2 C3 C3")
            )
        ),
        Song(
            "Nursery",
            new(
                132,
                32,
                Hall: 0.9,
                new(MusicBox, 0.5, "C6 C6 Ab5 Db6 C6:2 F#5:2 G5:0.5 Ab5:0.5 G5 Eb5 B5 C6:4"),
                new(Choir, 0.35, "C4+Db4:8 F#3+G3:8")
            )
        ),
        Song(
            "March",
            new(
                150,
                32,
                Hall: 0.5,
                new(Oud, 0.5, "A3:0.5 A3:0.5 Eb4 A3:0.5 A3:0.5 E4 F4:0.5 E4:0.5 Eb4:0.5 C4:0.5 Bb3 A3"),
                new(Drum, 0.6, "A1 E1"),
                new(Snare, 0.3, "-:0.5 G3:0.25 G3:0.25 G3")
            )
        ),
    ];

    /// <summary>
    /// The length comes from the arrangement, so it follows any change to the score and need not be
    /// typed in twice. The title names both the track and its sound.
    /// </summary>
    private static Track Piece(string title, Arrangement music) =>
        new(title, Credit, Song(title, music), (float)music.Seconds);

    /// <summary>
    /// Hands over music.Play itself rather than a finished Signal, so Studio runs the rendering.
    /// PejakSongs calls this directly, and its entries therefore carry no credit or length.
    /// </summary>
    private static Sound Song(string title, Arrangement music) => Studio.Stereo(0.7, music.Play, title);
}
