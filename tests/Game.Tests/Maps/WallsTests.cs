/*
 * Tests moving fixtures: a searchlight's swing in an empty world, and the doors and drawers of map
 * 5 as a player uses them. The fixtures are used all together, given time to finish, and compared
 * with their open and then their shut state. Two helpers turn rotations into degrees for these
 * comparisons.
 */
using PaleTide.Game.Maps.Props;
using PaleTide.Game.Player.Stations;

namespace PaleTide.Game.Tests.Maps;

public sealed class WallsTests
{
    [Fact]
    public void ASearchlightSwingsThroughItsArcAboutWhereItFacedAndComesBack()
    {
        using var world = new TestWorld();
        var head = world.Add("Head");
        head.LocalRotation = Rotations.Yaw(30);
        var light = head.Add(new Searchlight { Arc = 40, Period = 8 });
        var yaws = new List<float>();
        // At 60 frames a second this is one full period of 8 seconds, so the head should end where
        // it began.
        for (int frame = 0; frame < 8 * 60; frame++)
        {
            world.Step();
            yaws.Add(Heading(head));
        }

        // The arc is 40 degrees to either side of the starting 30, so the swing runs from -10 to
        // 70. The bounds allow it to fall one degree short or overshoot by half a degree.
        Assert.InRange(yaws.Min(), -10.5f, -9);
        Assert.InRange(yaws.Max(), 69, 70.5f);
        Assert.Equal(30, Heading(head), 1);
        Assert.Equal(0, light.Offset, 1);
    }

    [Fact]
    public void EveryCellDoorAndDrawerOpensForThePlayerAndShutsAgain()
    {
        using var game = new QuietGame(5);
        var root = MapSettings.Current.Object.Root;
        var player = PlayerBase.Local!;
        var doors = root.FindAllBeneath<DoorMech>().ToList();
        var drawers = root.FindAllBeneath<DrawerMech>().ToList();
        Assert.NotEmpty(doors);
        Assert.NotEmpty(drawers);
        var shut = doors.Select(door => door.Part.LocalRotation).ToList();
        // Recorded before anything is used, because the closing check wants these exact positions
        // back.
        var home = drawers.Select(drawer => drawer.Part.LocalPosition).ToList();

        Assert.All(
            doors.Concat<Mechanism>(drawers),
            each => Assert.Equal(PromptLine.Open, each.PromptFor(player)?.Line)
        );
        foreach (var mechanism in doors.Concat<Mechanism>(drawers))
            mechanism.Use(player);
        // Six seconds let the movements finish; the prompt and the final positions are checked
        // after that.
        game.Play(6);
        Assert.All(
            doors.Concat<Mechanism>(drawers),
            each => Assert.Equal(PromptLine.Close, each.PromptFor(player)?.Line)
        );
        Assert.All(doors, door => Assert.InRange(Angle(door.Part.LocalRotation, door.OpenRotation.Y), 0, 3));
        Assert.All(drawers, drawer => Assert.Equal(drawer.OpenPosition, drawer.Part.LocalPosition));

        foreach (var mechanism in doors.Concat<Mechanism>(drawers))
            mechanism.Use(player);
        game.Play(6);
        Assert.All(doors.Zip(shut), pair => Assert.InRange(Angle(pair.First.Part.LocalRotation, 0), 0, 3));
        Assert.Equal(home, drawers.Select(drawer => drawer.Part.LocalPosition));
        Assert.Equal(3, root.FindAllBeneath<Searchlight>().Count());
    }

    /// <summary>
    /// Gives the yaw in degrees from -180 to 180, measured from forward towards X, so a yaw of 30
    /// reads as 30.
    /// </summary>
    private static float Heading(SceneObject head)
    {
        var forward = Vectors.Forward.Rotated(head.LocalRotation);
        return MathF.Atan2(forward.X, forward.Z) * 180 / MathF.PI;
    }

    private static float Angle(Quaternion rotation, float yaw)
    {
        var (forward, wanted) = (Vectors.Forward.Rotated(rotation), Vectors.Forward.Rotated(Rotations.Yaw(yaw)));
        // Rounding can push the dot product of two equal directions just above 1, where Acos
        // returns NaN; the clamp prevents that. The angle has no sign.
        return MathF.Acos(Math.Clamp(Vector3.Dot(forward, wanted), -1, 1)) * 180 / MathF.PI;
    }
}
