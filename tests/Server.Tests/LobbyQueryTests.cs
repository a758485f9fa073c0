/*
 * Checks which lobbies a query lists, and in what order, by free slots, indexed value and age. One
 * player creates four public lobbies in a fixed order, and another adds a private one and then
 * searches.
 */
namespace PaleTide.Server.Tests;

public sealed class LobbyQueryTests : IDisposable
{
    private readonly TestCloud cloud = new();

    public void Dispose() => cloud.Dispose();

    /// <summary>
    /// The host fills one slot of each lobby, which leaves Quay 1, Shaft 3, Dune 2 and Hut 0. A
    /// minimum of 1 drops Hut; a minimum of 2 with "Pitch" leaves nothing.
    /// </summary>
    [Theory]
    [InlineData(false, 0, null, "Quay Shaft Dune Hut")]
    [InlineData(true, 0, null, "Hut Dune Shaft Quay")]
    [InlineData(true, 1, null, "Dune Shaft Quay")]
    [InlineData(false, 0, "Pitch", "Quay Hut")]
    [InlineData(true, 2, "Pitch", "")]
    public async Task ALobbyIsListedByItsRoomAndItsIndexedValueInTheOrderAsked(
        bool newestFirst,
        int leastFreeSlots,
        string? indexed,
        string expected
    )
    {
        using CloudClient host = await cloud.NewPlayer(),
            seeker = await cloud.NewPlayer();
        foreach (
            var (name, size, map) in ((string, int, string)[])
                [("Quay", 2, "Pitch"), ("Shaft", 4, "Dark"), ("Dune", 3, "Sand"), ("Hut", 1, "Pitch")]
        )
        {
            await host.CreateLobby(
                new(name, size, IsPrivate: false, new() { ["Map"] = new(map, IsIndexed: true) }, [])
            );
        }
        // Newest, roomy and marked "Pitch", this lobby would match every query here if it were not
        // private.
        await seeker.CreateLobby(
            new("Hidden", 4, IsPrivate: true, new() { ["Map"] = new("Pitch", IsIndexed: true) }, [])
        );

        var found = await seeker.QueryLobbies(new(25, leastFreeSlots, indexed, newestFirst));

        Assert.Equal(expected, string.Join(' ', found.Select(lobby => lobby.Name)));
    }
}
