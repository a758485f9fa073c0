/*
 * Checks the flooding shaft of map 12: when its water rises and how fast, what follows the opened
 * doors, and when the water hurts. Shaft is a game without enemies whose RiseIn both plays time
 * and reports the rise, so successive calls add up on one clock. The last test uses a co-op game
 * to see whose difficulty sets the speed.
 */
using PaleTide.Content.Kit.Wiring;
using PaleTide.Game.Maps.Scripts;
using PaleTide.Game.Tests.Online;

namespace PaleTide.Game.Tests.Maps;

public sealed class UndertowTests
{
    private static Map12Script Flood => Map12Script.Current;

    [Theory]
    [InlineData(1, 0.0375f)]
    [InlineData(2, 0.045f)]
    [InlineData(4, 0.06f)]
    public void TheWaterWaitsAMinuteAndThenRisesUntilTheSixthDoor(int difficulty, float speed)
    {
        using var game = new Shaft(difficulty);
        Assert.Equal(0, game.RiseIn(59));
        Assert.DoesNotContain(Flood.WaterPipes, pipe => pipe.IsActive);

        game.RiseIn(2);
        Assert.All(Flood.WaterPipes, pipe => Assert.True(pipe.IsActive));
        for (int door = 0; door < 6; door++)
        {
            // At difficulty 1 two seconds raise the water by 0.075. Single also demands that
            // removing one door makes exactly one other available for the next pass.
            Assert.Equal(speed * 2, game.RiseIn(2), 0.002f);
            MapSettings.Current.AvailableDoors.Single().Remove();
        }
        Assert.Equal(0, game.RiseIn(2));
    }

    [Fact]
    public void TheMachinesAndTheSpawnPointFollowEachDoorAndGoNoHigherThanTheTop()
    {
        using var game = new Shaft();
        var (map, plan) = (MapSettings.Current, MapGuide.Current.Plan);
        Machine[] machines = [map.VendingMachine!, map.WeaponLocker!, map.Workbench!];

        // The last zone is visited twice, so that unlocking once more from the top is shown to
        // move nothing beyond it.
        foreach (var floor in plan.Zones.Append(plan.Zones[^1]))
        {
            Assert.Equal(floor, plan.ZoneAt(map.PlayerSpawnPoint.Position));
            Assert.All(machines, machine => Assert.Equal(floor, plan.ZoneAt(machine.Object.Position + Vectors.Up)));
            Assert.All(
                machines,
                machine => Assert.Equal(floor, plan.ZoneAt(Assert.Single(machine.Positions).Position + Vectors.Up))
            );
            if (map.AvailableDoors is [var door])
                door.Remove();
            else
                Flood.UnlockFloor();
        }
    }

    [Fact]
    public void TheWaterBurnsAPlayerWhoStandsStillOnceItIsOverTheFloor()
    {
        using var game = new Shaft();
        var player = PlayerBase.Local!;
        float floor = MapGuide.Current.Plan.Zones[0].Areas[0].Bounds.Min.Y;
        Flood.Water.Position = Vectors.Up * (floor - 0.2f);

        // The minute's wait leaves two seconds of rising, 0.075 in all, so the water is still
        // 0.125 below the floor.
        game.RiseIn(62);
        Assert.Equal(player.Vitals.MaximumHealth, player.Vitals.Health);
        // Eleven seconds of rising make about 0.41, which puts the surface some 0.21 above the
        // floor.
        game.RiseIn(9);
        Assert.True(player.Vitals.Health < player.Vitals.MaximumHealth);
    }

    [Fact]
    public void APartyWadesInTheWaterOfTheMastersDifficulty()
    {
        // Number 0 picks difficulty 1 and number 1 picks 4, so the speed expected below, 0.0375
        // and not 0.06, shows whose choice counts.
        using var party = new CoopGame(choose: number =>
            (GameManager.Current.SelectedLevel, GameManager.Current.Difficulty) = (11, 1 + 3 * number)
        );

        party.Play(62);

        Assert.Equal(0.0375f, party.Agreed(() => Flood.WaterSpeed));
    }

    private sealed class Shaft(int difficulty = 1) : QuietGame(12, difficulty)
    {
        public float RiseIn(float seconds)
        {
            float before = Flood.Water.Position.Y;
            Play(seconds);
            return Flood.Water.Position.Y - before;
        }
    }
}
