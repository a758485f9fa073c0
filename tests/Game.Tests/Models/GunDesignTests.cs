/*
 * Checks the gun models against the weapon table: sights, muzzle, reload and the hand on the grip.
 * Armoury supplies the design, whose Distance gives how far a point in centimetres lies from the
 * gun's surface, negative inside it. Most tests sample that distance directly, while the aiming
 * test plays a real game on the shooting range and the reload test samples the animation clip.
 */
using PaleTide.Content.Models.Firearms;
using PaleTide.Content.Models.Hands;
using PaleTide.Content.Tables;
using PaleTide.Content.Templates.Held;
using PaleTide.Game.Tests.Player;

namespace PaleTide.Game.Tests.Models;

public class GunDesignTests
{
    public static TheoryData<string> AllGuns => [.. Guns.All.Select(gun => gun.WeaponName)];

    /// <summary>
    /// Limited to iron sights, since the tests that use this list need a design with a bead.
    /// </summary>
    public static TheoryData<string> OpenSighted =>
        [.. Guns.All.Where(gun => gun.Sight == Game.Weapons.Sight.Iron).Select(gun => gun.WeaponName)];

    [Theory]
    [MemberData(nameof(OpenSighted))]
    public void Aiming_puts_both_sights_in_the_middle_of_the_screen(string name)
    {
        using var game = ShootingRange.Start();
        var (gun, design) = (game.Draw(Guns.Named(name)), Armoury.Named(name));

        gun.Sights.AimDownSights();
        game.Play(1.5f);

        foreach (var sight in (Vector3[])[design.RearSight, design.Bead!.Value])
        {
            // Design points are in centimetres, hence the division by 100 before they go from the
            // gun's space to the world and then to the eye's.
            var seen = game.Player.View.Eye.ToLocal(gun.BulletPoint.Parent!.ToWorld(sight / 100));
            // The sideways offset is divided by the depth: a sight half a metre away may be off
            // centre by less than half a millimetre.
            Assert.True(
                seen.Z > 0.1f && new Vector2(seen.X, seen.Y).Length() / seen.Z < 0.001f,
                $"{sight} is at {seen}"
            );
        }
    }

    [Theory]
    [MemberData(nameof(OpenSighted))]
    public void Nothing_but_the_bead_stands_in_the_line_of_sight(string name)
    {
        var design = Armoury.Named(name);
        var bead = design.Bead!.Value;

        Assert.True(design.Distance(bead) < 0);
        // Walks a line at the bead's height in steps of a millimetre, from a metre behind it to 10
        // cm past the muzzle, and wants over 2 mm of clearance.
        for (float z = bead.Z - 100; z < design.Muzzle.Z + 10; z += 0.1f)
        {
            // Beyond the bead is its own blade, which it hides.
            bool isAtBead = z > bead.Z - 0.6f && z < bead.Z + 2;
            Assert.True(isAtBead || design.Distance(bead with { Z = z }) > 0.2f, $"Blocked at {z} cm");
        }
    }

    [Theory]
    [MemberData(nameof(AllGuns))]
    public void The_flash_comes_from_the_end_of_the_barrel(string name)
    {
        var design = Armoury.Named(name);

        Assert.InRange(design.Distance(design.Muzzle), -0.2f, 2.1f);
        // Open space 12 cm further on shows that the point is the barrel's end and not somewhere
        // along it.
        Assert.True(design.Distance(design.Muzzle + Vectors.Forward * 12) > 4);
    }

    [Theory]
    [MemberData(nameof(AllGuns))]
    public void A_reload_takes_the_magazine_away_and_is_over_when_the_rounds_go_in(string name)
    {
        var (info, pose) = (Guns.Named(name), new HeldPose());
        var reload = GunTemplates.Dress(new(name), info).Animator.Graph.FindState("Reload")!.Clip!;

        float furthest = 0;
        for (int percent = 0; percent <= 100; percent++)
        {
            reload.Apply(pose, percent / 100f, 1);
            furthest = Math.Max(furthest, pose[Lane.Magazine].Y);
        }

        Assert.Equal(info.ReloadDelays.Sum(), reload.Seconds, 3);
        Assert.True(furthest > 0.3f);
        // The loop's last sample was at 100 percent, so the pose still holds the end of the clip,
        // where the magazine and the action must be back in place.
        Assert.True(pose[Lane.Magazine].Length() + pose[Lane.Action].Length() < 0.01f);
    }

    [Theory]
    [MemberData(nameof(AllGuns))]
    public void The_right_hand_closes_round_its_grip_without_sinking_into_it(string name)
    {
        var design = Armoury.Named(name);
        var hand = design.RightHand.In(design.Grip);

        // From the middle finger to the little one, each lies on the grip, and the thumb sinks no deeper than its pad.
        for (int digit = 0; digit < Grasp.Digits; digit++)
        {
            if (digit == 1)
                continue;
            var joints = hand.Digit(digit);
            // The thirty steps cover three finger segments, ten to each: step 17 lies 0.7 of the
            // way from joint 1 to joint 2. The thumb starts at step 10, which leaves out its first
            // segment.
            float least = Enumerable
                .Range(digit == 0 ? 10 : 0, 30 - (digit == 0 ? 10 : 0))
                .Min(step => design.Distance(Vector3.Lerp(joints[step / 10], joints[step / 10 + 1], step % 10 / 10f)));
            // The thumb may sink half a centimetre into the grip, while the fingers' centre lines
            // must stay at least 0.4 cm outside it.
            Assert.InRange(least, digit == 0 ? -0.5f : 0.4f, 1.6f);
        }
    }
}
