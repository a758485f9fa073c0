/*
 * Checks that a best round is kept per map, never lowered, and ignored for scenes without one.
 */
using PaleTide.Game.Session.Profile;

namespace PaleTide.Game.Tests.Session;

public sealed class StatisticsTests
{
    [Theory]
    [InlineData(1, "BestRoundHouse", 7, 5, 7)]
    [InlineData(1, "BestRoundHouse", 7, 9, 9)]
    [InlineData(11, "BestRoundStronghold", 0, 3, 3)]
    [InlineData(12, "BestRoundStronghold", 0, 3, 0)]
    [InlineData(0, "BestRoundHouse", 0, 3, 0)]
    public void ABestRoundIsOnlyRaisedAndOnlyOnTheMapsThatKeepOne(
        int scene,
        string key,
        int before,
        int round,
        int kept
    )
    {
        var store = new Store();
        var statistics = new Statistics(store);
        // Seeds the earlier best through the same method, so a row with 7 then 5 must keep 7.
        // Scenes 0 and 12 store nothing and read back 0.
        statistics.RecordRound(scene, before);

        statistics.RecordRound(scene, round);

        Assert.Equal((kept, kept), (statistics.BestRound(scene), store.GetInt(key)));
    }
}
