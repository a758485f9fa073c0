/*
 * Tests the weapon locker from two sides: the spread of stock sizes that LockerStock.After gives
 * for a number of uses, and a whole buying run in a TestGame. The buying test gets its scene from
 * Build, finds the locker through WeaponLocker.Current, and alternates uses of the box with
 * stretches of play in frames of 0.05 seconds.
 */
using PaleTide.Game.Player.Stations;
using PaleTide.Game.Weapons.Locker;

namespace PaleTide.Game.Tests.Weapons;

public sealed class WeaponLockerTests
{
    [Theory]
    [InlineData(3, 5, 5)]
    [InlineData(4, 6, 6)]
    [InlineData(14, 13, 13)]
    [InlineData(20, 16, 18)]
    [InlineData(50, 20, 20)]
    public void TheStockGrowsWithUse(int uses, int fewest, int most)
    {
        // One Dice runs on through the 500 draws. The row for 20 uses needs both a stock of 16 and
        // one of 18 to turn up among them.
        var dice = new Dice(1);
        var sizes = Enumerable.Range(0, 500).Select(_ => LockerStock.After(uses, dice).Count).ToList();

        Assert.Equal((fewest, most), (sizes.Min(), sizes.Max()));
    }

    [Fact]
    public void ItSellsGunsThatAreNotHeldUntilItLaughsRefundsAndMoves()
    {
        using var game = new TestGame(new() { Locker = Build }) { FrameSeconds = 0.05f };
        var (box, player) = (WeaponLocker.Current, game.Player);
        var start = box.Position;
        player.Wallet.Points = 20000;

        int sold = 0;
        for (; ; sold++)
        {
            box.Use(player);
            game.Play(4.4f);
            // Nothing may be on offer 4.4 seconds after the use. By 4.6 seconds there is either a
            // gun to take or no such prompt, and the latter ends the loop without adding to sold.
            Assert.Null(box.PromptFor(player));
            game.Play(0.2f);
            if (box.PromptFor(player) is not { Line: PromptLine.TakeWeapon, Subject: { } gun })
                break;
            Assert.False(player.Arsenal.Holds(gun));
            box.Use(player);
            Assert.Equal(gun, player.Arsenal.EquippedWeapon.WeaponName);
            game.PlayUntil(() => box.IsAvailable, limit: 2.5f);
        }
        game.PlayUntil(() => box.IsAvailable, limit: 11);

        Assert.InRange(sold, 6, 12);
        // The last use yielded no gun, so it must have been paid back: with 8 sold, 12000 points
        // remain.
        Assert.Equal(20000 - 1000 * sold, player.Wallet.Points);
        Assert.NotEqual(start, box.Position);
    }

    private static Machine Build(SceneDraft draft)
    {
        var root = draft.Add("Box");
        SceneObject Hidden(string name)
        {
            var child = root.AddChild(name);
            child.SetActive(false);
            return child;
        }
        root.Add(
            new WeaponLocker
            {
                AllWeapons = LockerStock.AllWeapons.ToDictionary(name => name, Hidden),
                WeaponContainer = root.AddChild("Carrier"),
                StartPosition = root.AddChild("Low"),
                EndPosition = root.AddChild("High", Vectors.Up),
                CenterVFX = Hidden("Glow"),
                Doll = Hidden("Doll"),
                LockerAnimator = root.Add(
                    new Animator(new StateGraphBuilder().Ints("State").State("Still", new ObjectClip(1)).Build())
                ),
                AS = root.Add(new AudioSource()),
            }
        );
        // The box is added without a position and these spots lie at x 10 and -10, so a move to
        // either shows in Position.
        return new(root, [draft.Add("Here", new(10, 0, 0)), draft.Add("There", new(-10, 0, 0))]);
    }
}
