/*
 * Synthesises gunshots from a table of recipes keyed by the gun's name. Most recipes come from
 * Powder, which turns four numbers into a function of a Synth; the stranger guns layer their own.
 * Standard renders the table as it is, and Upgraded lays Charge over each shot. Both read the
 * table while the class is being initialised, so it has to be declared above them.
 */
using PaleTide.Content.Sounds.Synthesis;
using static PaleTide.Content.Sounds.Synthesis.Signal;
using static PaleTide.Content.Sounds.Synthesis.Studio;

namespace PaleTide.Content.Sounds;

/// <summary>What each gun sounds like: a shot is crack, body, mechanism and tail.</summary>
public static class Shots
{
    /// <summary>
    /// Upgraded compares the key with "Nomad" to swap in Launch, so renaming that entry would
    /// silently undo the swap. A key written twice raises no error, and the later recipe wins.
    /// Where a Powder shot gets an extra layer, its * 1 resets the peak, so that the number on the
    /// extra is a true proportion of the shot.
    /// </summary>
    private static readonly Dictionary<string, Func<Synth, Signal>> Reports = new()
    {
        ["Nomad"] = Powder(calibre: 0.8, crack: 2900, action: 2300, tail: 0.55),
        ["Ranger"] = Powder(calibre: 1.15, crack: 2300, action: 1700, tail: 0.9),
        ["Sable"] = Powder(calibre: 0.6, crack: 3600, action: 2900, tail: 0.35),
        ["Cottonmouth"] = Powder(calibre: 1.9, crack: 1300, action: 0, tail: 1.1),
        ["Wasp"] = Powder(calibre: 0.7, crack: 3100, action: 2000, tail: 0.4),
        ["Phantom"] = Powder(calibre: 0.95, crack: 4200, action: 2500, tail: 0.6),
        ["Enforcer"] = Powder(calibre: 1.6, crack: 2000, action: 0, tail: 1.2),
        ["Lamentation"] = s =>
            Powder(calibre: 1.8, crack: 2600, action: 0, tail: 1.6)(s) * 1 + (Handling.WorkBolt(s) * 0.3).After(0.45),
        ["Jaguar"] = Powder(calibre: 1.05, crack: 2500, action: 1500, tail: 0.6),
        ["Payback"] = Powder(calibre: 2.3, crack: 1900, action: 900, tail: 1.7),
        ["Nemesis"] = Powder(calibre: 1.3, crack: 1800, action: 1100, tail: 0.7),
        ["Titan"] = Launch,
        ["MPT76"] = Powder(calibre: 1.35, crack: 2800, action: 1400, tail: 0.8),
        ["Vulture"] = Powder(calibre: 1.75, crack: 1550, action: 0, tail: 1),
        ["Raid"] = Powder(calibre: 0.65, crack: 4400, action: 3300, tail: 0.35),
        ["PPSh41"] = Powder(calibre: 0.75, crack: 2400, action: 1250, tail: 0.4),
        ["Kasırga"] = s =>
            Powder(calibre: 0.9, crack: 1700, action: 800, tail: 0.35)(s) * 1
            + s.Saw(0.1, _ => 410).Band(1600).Swelling() * 0.15,
        ["Frostbite"] = s =>
            (
                s.Noise(0.4).Band(Falling(7000, 1800, 0.1), 2).Struck() * 0.9
                + s.Thump(0.18, 95) * 0.7
                + s.Tinkle(0.5, 9, 3400) * 0.4
            ).InSpace(0.8, 0.3),
        ["Avenger"] = s =>
            (
                s.Saw(0.3, Falling(s.About(2600), 170, 0.045)).Low(Falling(9000, 900, 0.1), 3).Struck() * 1
                + s.Thump(0.2, 70) * 0.6
                + s.Snap(0.05, 5000) * 0.5
            ).Echoing(0.09, 0.3),
        ["Tesla"] = s => s.Arc(0.16).Held(0.004, 0.08) * 1 + s.Thump(0.08, 110) * 0.3,
        ["Evaporator"] = s =>
            (
                s.Thump(0.7, 42) * 1
                + s.Saw(0.9, Falling(5200, 90, 0.13)).Band(Falling(6000, 300, 0.2), 3).Struck() * 0.7
                + s.Arc(0.8).Struck() * 0.5
                + s.Snap(0.06, 3000) * 1
            )
                .Driven(2)
                .InSpace(1.5, 0.35),
        ["Kürdistan"] = s =>
            Powder(calibre: 1.25, crack: 3000, action: 1900, tail: 0.7)(s) * 1
            + s.Bell(0.5, s.About(1175, 0.01)) * 0.12,
    };

    /// <summary>
    /// Every gun in the table gets an entry under the same key here and in Upgraded, so a new
    /// recipe needs no other registration.
    /// </summary>
    public static IReadOnlyDictionary<string, Sound> Standard { get; } =
        Reports.ToDictionary(gun => gun.Key, gun => Takes(3, 0.8, gun.Value, gun.Key));

    /// <summary>The same shots with something unearthly ringing in them. The Nomad has become a launcher.</summary>
    public static IReadOnlyDictionary<string, Sound> Upgraded { get; } =
        Reports.ToDictionary(
            gun => gun.Key,
            gun =>
                Takes(
                    2,
                    0.85,
                    s => (gun.Key == "Nomad" ? Launch : gun.Value)(s) * 1 + Charge(s) * 0.3,
                    gun.Key + " upgraded"
                )
        );

    /// <param name="calibre">About 1 for a rifle. More is deeper and longer.</param>
    /// <param name="action">The pitch of the working parts; 0 for a gun that does not cycle by itself.</param>
    private static Func<Synth, Signal> Powder(double calibre, double crack, double action, double tail) =>
        s =>
        {
            // Calibre stretches the burst and darkens it. At 0.8 with a crack of 2900 it lasts
            // 0.16 seconds and the cutoff falls from 8700 towards 525 Hz; at 2.3 with 1900 it
            // lasts 0.46 and falls from 5700 towards 183.
            var blast = s.Noise(0.2 * calibre).Low(Falling(crack * 3, 420 / calibre, 0.035 * calibre)).Struck();
            // Driven first brings the sum to a peak of 1, then bends it: a sample at 0.5 comes out
            // near 0.86, so the quieter parts swell towards the peak.
            var report = (
                s.Snap(0.03, crack, 0.5) * 1 + blast * 1 + s.Thump(0.15 * calibre, 78 / Math.Sqrt(calibre)) * 0.9
            ).Driven(2.6);
            // The 0.03 attack lets the crack come through before the echo has risen, and the
            // wandering gain makes the tail uneven.
            var echo = s.Noise(tail).Low(Falling(1800, 260, tail / 4)).Shaped(s.Wander(0.5, 1, 22)).Struck(0.03);
            // A bigger calibre also has a louder echo: 0.17 at 0.8 and 0.245 at 2.3.
            var shot = report * 1 + echo * (0.13 + 0.05 * calibre);
            // Two clicks, the second lower, follow 45 and 85 milliseconds after the shot. Zero
            // skips them.
            if (action > 0)
                shot += (s.Click(action) * 0.2).After(0.045) + (s.Click(action * 0.7) * 0.14).After(0.085);
            // The room comes last so that the clicks ring in it too. It lengthens the shot by 0.6
            // of the tail: with a tail of 0.55, to about 0.88 seconds.
            return shot.InSpace(tail * 0.6, 0.1);
        };

    /// <summary>
    /// The narrow band of falling noise gives a hollow cough in place of a crack. Titan uses this
    /// as its whole recipe.
    /// </summary>
    private static Signal Launch(Synth s) =>
        (
            s.Thump(0.3, 62) * 1
            + s.Noise(0.28).Band(Falling(620, 190, 0.06), 5).Struck() * 0.9
            + s.Snap(0.03, 1500) * 0.4
        )
            .Driven(1.8)
            .InSpace(0.6, 0.15);

    /// <summary>
    /// Both layers swoop down in pitch; the sine starts at 140 Hz and is near 60 after a tenth of a
    /// second. Upgraded sets the result to 0.3 against a shot at 1.
    /// </summary>
    private static Signal Charge(Synth s) =>
        s.Saw(0.26, Falling(s.About(1900), 240, 0.05)).Band(Falling(4200, 700, 0.08), 3).Struck() * 1
        + s.Sine(0.25, Falling(140, 48, 0.05)).Struck() * 0.8;
}
