using PaleTide.Content.Texts;

namespace PaleTide.Playtest.Piloting;

/// <summary>The way from the title, through a region and its lobby, into a co-op game of so many players.</summary>
internal sealed record CoopRoute(int Map, int Players, string Region)
{
    private const float Patience = 60;

    /// <summary>Creates the room, and starts the game once everyone is in it.</summary>
    public IEnumerable<Tick> Host(World world, MenuWalker menus, string room)
    {
        IEnumerable<Tick>[] pages =
        [
            ToLobby(world, menus),
            menus.Choose(OnlineTexts.CreateRoom.Name.English),
            menus.Select("Carousel", () => GameManager.Current.SelectedLevel == Map - 1, tapped: "Next map"),
            menus.Choose("Continue"),
            menus.Choose("Room name"),
            Tick.Do(() => world.Input.Feed.Type(room)),
            Tick.Do(() => world.Input.Feed.Tap(Key.Return)),
            menus.Choose("Create"),
            Tick.Until(world, () => world.Network.Client?.Members.Count == Players, Patience),
            menus.Choose("Start"),
            IntoMap(world),
        ];
        return pages.SelectMany(page => page);
    }

    public IEnumerable<Tick> Join(World world, MenuWalker menus, string room)
    {
        IEnumerable<Tick>[] pages =
        [
            ToLobby(world, menus),
            Tick.Until(world, () => world.Network.Client?.Rooms.Any(listed => listed.Name == room) == true, Patience),
            menus.Choose(OnlineTexts.JoinRandom.Name.English),
            IntoMap(world),
        ];
        return pages.SelectMany(page => page);
    }

    private IEnumerable<Tick> IntoMap(World world) =>
        Tick.Until(world, () => world.Scenes.ActiveIndex == Map, Patience);

    // One who comes back from a game still connected is taken to the lobby by the game itself.
    private IEnumerable<Tick> ToLobby(World world, MenuWalker menus)
    {
        if (world.Network.Client is not null)
            yield break;

        IEnumerable<Tick>[] pages =
        [
            menus.PastTitle(),
            menus.Choose("Play"),
            menus.Choose(OnlineTexts.Coop.Name.English),
            menus.Choose(Region),
        ];
        foreach (var tick in pages.SelectMany(page => page))
            yield return tick;
    }
}
