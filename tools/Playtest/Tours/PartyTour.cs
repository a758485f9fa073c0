/*
 * Runs Wire.MaxPlayers game worlds side by side, joined by an in-memory switchboard, and
 * photographs and lints the one at index Visitor. Run gathers the party in a room, then visits the
 * team, then the endings, and the order matters because each stage starts from the state the last
 * one left. Outside Harness.FinishLoading, time passes through the visitor's Sightseer, which
 * calls StepTheOthers before it steps its own world on each frame. Do lets one player act and then
 * plays on, so that a deed in one world can reach the visitor's screen.
 */
using PaleTide.Content;
using PaleTide.Game.Online.Session;
using PaleTide.Playtest.Parties;
using PaleTide.Rooms.Protocol;
using PaleTide.Rooms.Transports;

namespace PaleTide.Playtest.Tours;

/// <summary>Visits the screens of a co-op game as one of three guests, and looks at the team-mates.</summary>
internal sealed class PartyTour : IDisposable
{
    private const int Visitor = 1;

    private readonly MemorySwitchboard switchboard;
    private readonly World[] worlds;
    private readonly Sightseer visitor;

    /// <summary>Stands for one whose map is slow to load.</summary>
    private World? held;

    private PartyTour(Harness harness, Album album, Platform platform, Language language)
    {
        switchboard = new(latency: 0.04, loss: 0, seed: 0, harness.Trap.Log);
        worlds =
        [
            .. Enumerable
                .Range(0, Wire.MaxPlayers)
                .Select(client =>
                {
                    var options = switchboard.Plug(
                        client,
                        region => harness.Options(drawn: client == Visitor, client, platform, region)
                    );
                    options.Store.SetInt("LocaleID", (int)language);
                    return Campaign.Start(options);
                }),
        ];
        worlds[Visitor].Graphics.ScreenSize = new(album.Photographer.Width, album.Photographer.Height);
        // Needs worlds to be filled first, since both this line and StepTheOthers read it.
        visitor = new(worlds[Visitor], album, StepTheOthers);
    }

    /// <summary>
    /// Follows whichever world is entered: inside Do it is that client's player, elsewhere in the
    /// tour the visitor's, whose world Run keeps entered.
    /// </summary>
    private static PlayerBase Own => PlayerBase.Local!;
    private static NetworkManager Lobby => NetworkManager.Current;

    /// <summary>Returns what could not be read.</summary>
    public static List<string> Run(Harness harness, Album album, Platform platform, Language language)
    {
        using var tour = new PartyTour(harness, album, platform, language);
        using var scope = tour.worlds[Visitor].Enter();
        tour.Gather();
        tour.VisitTeam();
        tour.VisitEndings();
        return tour.visitor.Problems;
    }

    public void Dispose()
    {
        Array.ForEach(worlds, world => world.Dispose());
        switchboard.Dispose();
    }

    private void Gather()
    {
        Array.ForEach(worlds, world => Harness.FinishLoading(world));
        // Client 0 has half a second after CreateRoom before client 1 acts, so there is a room for
        // the random joins to find.
        for (int client = 0; client < worlds.Length; client++)
        {
            Do(client, () => Lobby.ChangeRegion(World.Current.Application.Regions[0]));
            Do(client, () => Lobby.TargetRoomName = "Night watch");
            Do(client, client == 0 ? () => Lobby.CreateRoom() : () => Lobby.JoinRandomRoom());
        }

        visitor.Take("party waiting room");
        // A held world gets no steps from StepTheOthers, so it cannot finish loading and the
        // visitor is pictured still waiting for it.
        held = worlds[^1];
        Do(0, () => Lobby.StartCoopGameButton());
        Harness.FinishLoading(worlds[Visitor]);
        visitor.Take("party gathering");
        held = null;
        visitor.Play(PlayerBase.BlackScreenSeconds);
    }

    private void VisitTeam()
    {
        Do(0, () => StandAt(across: -1.3f, "Jaguar", yaw: 140));
        Do(2, () => StandAt(across: 0, "Enforcer", yaw: 250));
        Do(3, () => StandAt(across: 1.3f, "Kasırga", yaw: 215));
        Do(Visitor, () => Own.Teleport(MapSettings.Current.PlayerSpawnPoint.Position - Vectors.Forward * 2));
        Own.View.Turn(new(0, -10), pitchLimit: 90);
        visitor.Play(1);
        // No time passes between these actions, so the half second inside Take shows them
        // together.
        Do(2, () => Own.Wallet.EarnPoints(1260), seconds: 0);
        Do(0, () => worlds[0].Input.Feed.Set(InputManager.FireKey, true), seconds: 0);
        visitor.Take("party hud");

        Do(0, () => Own.Arsenal.MeleeAttack(), seconds: 0);
        Do(3, () => Own.Perks.FreePerk(), seconds: 0);
        Do(2, () => Own.TakenDamage(1000), seconds: 0);
        visitor.Take("party fallen");

        static void StandAt(float across, string gun, float yaw)
        {
            Own.Teleport(MapSettings.Current.PlayerSpawnPoint.Position + new Vector3(across, 0, 1.5f));
            Own.View.Face(yaw);
            Own.Arsenal.GetWeapon(gun);
        }
    }

    private void VisitEndings()
    {
        Do(Visitor, () => Own.TakenDamage(1000), seconds: 2);
        visitor.Take("party own fall");
        visitor.Play(5);
        Do(2, () => SettingsManager.Current.QuitButton());
        visitor.Take("party spectating");

        switchboard.Cut(0);
        // The host's silence has to last for the whole time-out before it counts as gone; Take
        // adds another half second before its picture.
        visitor.Play((float)ITransport.TimeOutSeconds);
        visitor.Take("party host left");
    }

    private void Do(int client, Action action, float seconds = 0.5f)
    {
        using (worlds[client].Enter())
            action();
        visitor.Play(seconds);
    }

    /// <summary>
    /// The visitor is left out because Sightseer.Play steps it right after this call; stepped here
    /// too, it would run at double speed.
    /// </summary>
    private void StepTheOthers(float seconds)
    {
        switchboard.Step(seconds);
        foreach (var world in worlds.Where(world => world != worlds[Visitor] && world != held))
            world.Step(seconds);
    }
}
