/*
 * Checks how dressed figures move, using sockets on their bones as measuring points. The class is
 * itself the test world, and xUnit makes a new instance for each case, so figures do not carry
 * over. Tests set animator parameters, step the world, and then measure positions, angles, visible
 * sections or allocations.
 */
using PaleTide.Content.Models.Figures;
using PaleTide.Content.Models.Figures.Rigging;

namespace PaleTide.Tests.Models;

public sealed class FigureTests : TestWorld
{
    /// <summary>The tip of a shoe, from the ankle.</summary>
    private static readonly Vector3 Toe = new(0, -0.1075f, 0.203f);

    [Theory]
    [InlineData("MoveAnim", 1, 0.8f)]
    [InlineData("MoveAnim", 2, 1.6f)]
    [InlineData("MoveAnim", 3, 1.2f)]
    [InlineData("MoveAnim", 4, 1.2f)]
    [InlineData("MoveAnim", 5, 1.6f)]
    [InlineData("MoveAnim", 6, 0.8f)]
    [InlineData("run", 1, 4)]
    [InlineData("run", 2, 5)]
    public void EachFootStaysPlantedForPartOfEveryStride(string gait, int number, float pace)
    {
        var figure = Zombies.Dress(Add(), ZombieKind.Lurcher, variant: 1);
        figure.Animator.SetInt(gait, number);
        SceneObject[] feet = [figure.Socket(Bone.FootL), figure.Socket(Bone.FootR)];
        int[] planted = [0, 0];
        const int Frames = 600;
        for (int frame = 0; frame < Frames; frame++)
        {
            var before = feet.Select(foot => foot.ToWorld(Toe)).ToArray();
            // The test moves the body itself at the given pace, so a foot stands still in the
            // world only if the animation carries it back just as fast.
            figure.Animator.Object.Position += Vectors.Forward * pace * FrameSeconds;
            Step();
            // A toe counts as planted when it is within 0.02 of the ground and has moved less than
            // a tenth of the body's own step in this frame.
            foreach (var (i, toe) in feet.Select(foot => foot.ToWorld(Toe)).Index())
                planted[i] += Math.Abs(toe.Y) < 0.02f && toe.DistanceTo(before[i]) < pace * FrameSeconds * 0.1f ? 1 : 0;
        }

        // Of 600 frames a walking foot must be planted for 240 to 480 and a running one for at
        // least 120. The upper limit proves that the foot also lifts.
        Assert.All(planted, count => Assert.InRange(count, Frames * (gait == "run" ? 0.2 : 0.4), Frames * 0.8));
    }

    [Fact]
    public void EveryDeathEndsLyingOnTheGroundInItsOwnWay()
    {
        var figures = Enumerable.Range(0, 8).Select(_ => Zombies.Dress(Add(), ZombieKind.Lurcher)).ToList();
        Step();
        foreach (var (i, figure) in figures.Index())
            figure.Animator.SetInt("death", i + 1);
        Play(3.5f);

        foreach (var figure in figures)
            Assert.All(Enum.GetValues<Bone>(), bone => Assert.InRange(figure.Socket(bone).Position.Y, -0.08f, 0.7f));
        // Head positions are rounded to tenths of a metre, so 0.43 becomes 4, and eight different
        // results mean that no two deaths end alike.
        Assert.Equal(
            8,
            figures.Select(figure => Vector3.Round(figure.Socket(Bone.Head).Position * 10)).Distinct().Count()
        );
    }

    [Fact]
    public void ALimbStaysHiddenUntilItIsSwitchedOnAndTakesItsBladeWithIt()
    {
        var root = Add();
        var figure = Zombies.Dress(root, ZombieKind.Ripper);
        bool[] Shown() => [.. ((string[])["head", "right arm", "blade"]).Select(figure.Renderer.IsSectionVisible)];

        // The arm is switched off before the whole figure is turned off and on, since waking the
        // root must not bring the hidden arm back.
        figure.RightArm.SetActive(false);
        root.SetActive(false);
        root.SetActive(true);
        Assert.Equal([true, false, false], Shown());

        figure.RightArm.SetActive(true);
        Assert.Equal([true, true, true], Shown());
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0, 6.4f)]
    [InlineData(1, -3, -3)]
    public void ASoldiersGunStaysOnAimHoweverHeMoves(int stance, float sideways, float ahead)
    {
        var soldier = Soldiers.Dress(Add(), 0);
        soldier.Animator.SetInt("Weapon", stance);
        // The animator gets just the direction, so -3 becomes -1, while the real speed comes from
        // moving the object below.
        soldier.Animator.SetFloat("H", Math.Sign(sideways));
        soldier.Animator.SetFloat("V", Math.Sign(ahead));
        for (int frame = 0; frame < 120; frame++)
        {
            soldier.Animator.Object.Position += new Vector3(sideways, 0, ahead) * FrameSeconds;
            Step();
            // Checked after each frame, so the first moments of a movement count too. Testing up
            // as well as forward also catches a gun that rolls about its barrel.
            Assert.InRange(Vectors.Angle(soldier.GunHand.Forward, Vectors.Forward), 0, 7);
            Assert.InRange(Vectors.Angle(soldier.GunHand.Up, Vectors.Up), 0, 7);
        }
    }

    [Fact]
    public void AnimatingACrowdAllocatesNothing()
    {
        var crowd = Enumerable.Range(0, 40).Select(i => Zombies.Dress(Add(), (ZombieKind)(i % 8)).Animator).ToArray();
        // A first run outside the measurement lets one-time costs, such as compiling the methods,
        // fall before the count.
        Brawl();
        Assert.Equal(0, Allocations.Of(Brawl));

        void Brawl()
        {
            for (int frame = 0; frame < 300; frame++)
            {
                // One figure acts per frame, so 300 frames give each of the 40 at least seven
                // turns. As 40 is not a multiple of 3, the same figure gets attack both on and
                // off: figure 0 has it on at frame 0 and off at frame 40.
                var one = crowd[frame % crowd.Length];
                one.SetBool("attack", frame % 3 == 0);
                one.Play("React");
                Step();
            }
        }
    }
}
