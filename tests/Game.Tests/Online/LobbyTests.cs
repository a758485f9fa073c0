/*
 * Plays whole games against one in-process host to check how players meet in the lobby, fill a
 * room and start a match, and what they are shown when that fails. Each test starts its worlds
 * through its own TestParty, acts in one with party.Do, which also plays two seconds so that the
 * network settles, and then reads any world's state with In. Managers are reached through Current,
 * so they have to be used while the intended world is entered.
 */
using PaleTide.Game.Online.Coop.Players;
using PaleTide.Game.Online.Session;
using PaleTide.Rooms.Protocol;
using PaleTide.Rooms.Transports;
using static PaleTide.Game.Tests.Online.TestParty;

namespace PaleTide.Game.Tests.Online;

public sealed class LobbyTests : IDisposable
{
    private readonly TestParty party = new();

    /// <summary>
    /// Resolves to the manager of whichever world is entered at that moment, so it belongs inside a
    /// lambda given to party.Do or In.
    /// </summary>
    private static NetworkManager Lobby => NetworkManager.Current;

    public void Dispose() => party.Dispose();

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.15, 0.05)]
    public void FourGatherSlotsCloseUpAndAllLoadTheRoomsGame(double latency, double loss)
    {
        (party.Network.Latency, party.Network.Loss) = (latency, loss);
        // Only the creator's game is given these settings, so finding them in the other three
        // later shows that they came with the room.
        var settings = new RoomSettings(StartingRound: 10, RoundInterval: 15, WarmWelcome: true, FriendlyFire: true);
        World[] games = [.. "ABCD".Select(name => party.Connect($"{name}"))];
        party.Do(games[0], () => GameManager.Current.Multiplayer = settings);
        Create(games[0]);
        party.Do(games[1], () => Lobby.JoinRoom(Assert.Single(Lobby.Client!.Rooms)));
        party.Do(games[2], () => Lobby.JoinRandomRoom());

        // The creator leaves while B and C stay, and D enters before A returns. B, C and D then
        // hold slots 0, 1 and 2 and A gets 3, which read in the order A to D is 3, 0, 1, 2.
        party.Do(games[0], () => Lobby.LeaveRoomButton());
        Assert.Equal("Lobby", PageOf(games[0]));
        party.Do(games[3], () => Lobby.JoinRandomRoom());
        party.Do(games[0], () => Lobby.JoinRandomRoom());
        party.Do(games[1], () => Lobby.StartCoopGameButton());

        Assert.Equal([3, 0, 1, 2], games.Select(game => In(game, () => GameManager.Current.RoomPlayerID)));
        Assert.All(
            games,
            game =>
                Assert.Equal((1, settings), (game.Scenes.ActiveIndex, In(game, () => GameManager.Current.Multiplayer)))
        );

        // The first to create the room came back as actor 5, so all stand by their slots, and none shares a place.
        party.Play(2);
        Vector2[] places = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];
        Assert.All(
            games,
            game =>
                Assert.Equal(
                    ["B", "C", "D", "A"],
                    In(game, () => Avatars().Select(player => player.PlayerName).ToList())
                )
        );
        Assert.All(games, game => Assert.Equal(places, In(game, () => Places(Avatars()))));
        Assert.All(
            games,
            game =>
                Assert.Equal(
                    3,
                    In(game, () => Avatars().Count(player => player.Avatar.Carried?.Model.IsActive == true))
                )
        );
        // A room whose game has started is no longer offered, so a fifth game reaching the lobby
        // sees an empty list.
        Assert.Empty(party.Connect("Late").Network.Client!.Rooms);
    }

    [Fact]
    public void WhileNoActorNumberPassesFourEachStandsByTheirs()
    {
        using var game = new CoopGame(players: 3);

        // Avatars is lazy, so Take(3) stops before the fourth slot, which nobody holds here, is
        // asked for.
        Assert.All(
            game.Worlds,
            world => Assert.Equal([new(1, 0), new(-1, 0), new(0, 1)], In(world, () => Places(Avatars().Take(3))))
        );
    }

    [Fact]
    public void TheLobbyCountsThoseOnlineAndTheirRoomsAsTheyComeAndGo()
    {
        World[] games = [.. "ABC".Select(name => party.Connect($"{name}"))];
        Assert.Equal("3 Players Online, 0 Rooms Active", Totals());

        // B still counts as online from inside a room, so with C gone the label in A's lobby reads
        // two players and one room.
        Create(games[1]);
        party.Do(games[2], () => Lobby.GoOffline());
        Assert.Equal("2 Players Online, 1 Rooms Active", Totals());

        string Totals() => In(games[0], () => Assert.IsType<Label>(games[0].Ui.Find("Totals")).Text);
    }

    [Fact]
    public void ARoomNeedsANameAndAGameTwoPlayers()
    {
        var game = party.Connect("A");

        party.Do(game, () => Lobby.CreateRoom());
        Assert.Equal(0, party.Host.Rooms);
        Create(game);
        // The creator is alone in the room, so the start is turned down and the waiting room stays
        // up.
        party.Do(game, () => Lobby.StartCoopGameButton());

        Assert.Equal("Waiting room", PageOf(game));
    }

    [Fact]
    public void ANameBeingTypedAnswersTheObjectionAtOnce()
    {
        var game = party.Connect("A");
        var feed = game.Input.Feed;
        party.Do(
            game,
            () =>
                MenuManager.Current.Open(
                    Lobby.Object.FindAllBeneath<Canvas>().Single(canvas => canvas.Object.Name == "Room creation")
                )
        );
        party.Do(
            game,
            () =>
            {
                // Press and release go into separate Do calls, so the game plays on between them
                // and sees a full click that puts the cursor in the field before the typing.
                feed.MousePosition = game.Ui.Find("Room name")!.ScreenPosition;
                feed.Set(Key.Mouse0, true);
            }
        );
        party.Do(game, () => feed.Set(Key.Mouse0, false));
        party.Do(game, () => feed.Type("Dusk"));

        Assert.Equal(("", false), (In(game, () => Lobby.TargetRoomName), In(game, IsObjecting)));

        bool IsObjecting() => game.Ui.Find("Objection") is not null;
    }

    [Fact]
    public void EveryFailureIsExplainedAndLeadsBackToWhereItCanBeTriedAgain()
    {
        var game = party.Connect("A");

        party.Do(game, () => Lobby.JoinRandomRoom());
        Dismiss(new OnlineTrouble.Refused(Refusal.NoRoomToJoin), leadsTo: "Lobby");

        Create(game);
        // Cutting the connection raises nothing by itself; the ten seconds played next let the
        // silence run into the time-out.
        party.Network.Clients[0].Cut();
        party.Play(10);
        Dismiss(new OnlineTrouble.Lost(DisconnectCause.TimedOut), leadsTo: "Regions");

        party.Host.Dispose();
        party.Do(game, () => Lobby.ChangeRegion(game.Application.Regions[0]));
        Dismiss(new OnlineTrouble.Lost(DisconnectCause.Unreachable), leadsTo: "Regions");
        Assert.False(In(game, () => GameManager.Current.IsMultiplayer));

        // Checks the error page and its cause, then leaves by Escape. The page it leads to is
        // where the next step of the test begins.
        void Dismiss(OnlineTrouble trouble, string leadsTo)
        {
            Assert.Equal(("Error", trouble), (PageOf(game), In(game, () => Lobby.Trouble)));
            party.Do(game, () => game.Input.Feed.Tap(Key.Escape));
            Assert.Equal(leadsTo, PageOf(game));
        }
    }

    /// <summary>
    /// Yields the avatars in slot order, from the world entered when the query runs. Callers
    /// therefore finish it inside In, with ToList, Count or Places.
    /// </summary>
    private static IEnumerable<PlayerControllerOnline> Avatars() => Enumerable.Range(0, 4).Select(CoopGame.Slot);

    /// <summary>
    /// Rounds to whole units on the ground plane, so drift of less than half a unit does not
    /// matter.
    /// </summary>
    private static List<Vector2> Places(IEnumerable<PlayerControllerOnline> players) =>
        [.. players.Select(player => Vector2.Round(new(player.Position.X, player.Position.Z)))];

    /// <summary>
    /// Assert.Single both finds the page and fails the test if no menu, or more than one, is
    /// visible.
    /// </summary>
    private static string PageOf(World game) =>
        Assert.Single(game.All<Canvas>().ToList(), canvas => canvas is { IsMenu: true, Visible: true }).Object.Name;

    private void Create(World game) =>
        party.Do(
            game,
            () =>
            {
                Lobby.TargetRoomName = " Cellar ";
                Lobby.CreateRoom();
            }
        );
}
