/*
 * Checks Marksman.Hurts against a table of gun, enemy and expected answer. The answer belongs to
 * the pair: Scorched Earth hurts a Zombie but not a GoatmanOnline, whom Night Stalker does hurt.
 */
using PaleTide.Content.Tables;
using PaleTide.Game.Enemies.Bosses;
using PaleTide.Game.Enemies.Zombies;
using PaleTide.Game.Online.Coop.Enemies;
using PaleTide.Playtest.Piloting;

namespace PaleTide.Playtest.Tests;

public sealed class MarksmanTests
{
    public static TheoryData<string, Enemy, bool> Shots =>
        new()
        {
            // The co-op goatman takes nothing from a rail, and holding one against him ends no round.
            { "Event Horizon", new GoatmanOnline(), false },
            { "Evaporator", new Goatman(), true },
            { "Evaporator", new Zombie(), true },
            { "Evaporator", new SkeletonZombieBossOnline(), true },
            { "Scorched Earth", new GoatmanOnline(), false },
            { "Scorched Earth", new Zombie(), true },
            { "Night Stalker", new GoatmanOnline(), true },
        };

    [Theory]
    [MemberData(nameof(Shots))]
    public void AGunHurtsOnlyWhatItsShotCanWound(string gun, Enemy enemy, bool hurts)
    {
        // Standard and upgraded guns are searched together. Single throws if a name is missing or
        // borne by two, so a renamed gun fails here and not in the assertion.
        var stats = Guns
            .All.SelectMany(info => new[] { info.Standard, info.Upgraded })
            .Single(each => each.Name == gun);
        Assert.Equal(hurts, Marksman.Hurts(stats, enemy));
    }
}
