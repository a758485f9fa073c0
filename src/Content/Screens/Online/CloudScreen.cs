/*
 * Lets the cloud operations be started by hand and shows what comes of them. Build puts one
 * client, shared by four components, on a child object, adds a button for each operation, and
 * keeps the typed code and the map index in locals that the button handlers capture. Results come
 * back in two ways: bindings read the lobby and relay codes, and Transcribe listens to the Said
 * event of the components beneath the services object. Transcribe searches for them once, so the
 * components have to be added before it is called.
 */
using PaleTide.Cloud;
using PaleTide.Game.Frontend.Menus;
using PaleTide.Game.Online.Cloud;

namespace PaleTide.Content.Screens.Online;

/// <summary>The cloud services' components, a button for each thing that they do, and what they last said.</summary>
internal static class CloudScreen
{
    private const int LinesShown = 14;

    public static Canvas Build(SceneObject root, Uri address)
    {
        var client = new CloudClient(address);
        var services = root.AddChild("Cloud services");
        services.Add(new AuthenticationManager { Client = client });
        var save = services.Add(new CloudSave { Client = client });
        var lobbies = services.Add(new LobbyManager { Client = client });
        var relay = services.Add(new RelayManager { Client = client });

        var page = new Page(root, "Cloud", MenuTexts.Settings, CloudTexts.Title);
        var rows = new Rows(page.Body, "Rows", Layout.Column(706));
        string code = "";
        int map = 0;
        Offer(CloudTexts.Save, save.SaveData);
        Offer(CloudTexts.Load, save.LoadData);
        Offer(CloudTexts.Delete, save.DeleteKey);
        Offer(CloudTexts.CreateLobby, lobbies.CreateLobby);
        // The new index is stored inside the indexer, so each press moves on from the one before,
        // starting from 0. It is counted here and not read back from the lobby.
        Offer(
            CloudTexts.NextMap,
            () => lobbies.UpdateLobbyMap(MapTexts.All[map = MapCarousel.Next(map, 1)].Title.English)
        );
        Offer(CloudTexts.ListLobbies, lobbies.ListLobbies);
        Offer(CloudTexts.QuickJoin, lobbies.QuickJoinLobby);
        Offer(CloudTexts.HostRelay, relay.CreateRelay);
        rows.AddField("Code", new(CloudTexts.Code, CloudTexts.Code), 16, () => code, typed => code = typed);
        Offer(CloudTexts.JoinLobby, () => lobbies.JoinLobbyByCode(code));
        Offer(CloudTexts.JoinRelay, () => relay.JoinRelay(code));

        var side = page.Body.AddPanel("Report", Layout.RightColumn(400));
        // Holds the code last written, so the phrase is made again only for a different code. When
        // there is no joined lobby the pattern fails and the label keeps what it had.
        string? lobbyCode = null;
        side.Add("Lobby code", Theme.Figure(Layout.Footer(28, 44, 24)))
            .Bind(label =>
            {
                if (lobbies.JoinedLobby?.Code is { } joined && joined != lobbyCode)
                    (lobbyCode, label.Phrase) = (joined, CloudTexts.LobbyCode.With(joined));
            });
        side.Add("Relay code", Theme.Figure(Layout.Footer(28, 14, 24))).Bind(label => label.Text = relay.CodeText);
        Transcribe(services, side.Add("Lines", Theme.Prose(Layout.Inset(24, 20, 24, 84), size: 15)));
        return page.Canvas;

        void Offer(Phrase name, Action clicked) =>
            rows.Add(name.English, new(name, name), new Button { Clicked = clicked });
    }

    private static void Transcribe(SceneObject services, Label label)
    {
        // One queue is captured by all the handlers, so lines of different services stand together
        // in order of arrival.
        Queue<string> lines = [];
        foreach (var service in services.FindAllBeneath<CloudBehaviour>())
        {
            service.Said += line =>
            {
                lines.Enqueue(line);
                // Each event adds one line, so dropping one is enough: the 15th makes the count
                // 15, and the oldest goes to leave 14.
                if (lines.Count > LinesShown)
                    lines.Dequeue();
                label.Text = string.Join('\n', lines);
            };
        }
    }
}
