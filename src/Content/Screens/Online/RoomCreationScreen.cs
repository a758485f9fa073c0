/*
 * Edits the name and rules of a room about to be created. The page keeps no copy of them: the name
 * lives in Lobby.TargetRoomName and the rules in GameManager.Current.Multiplayer, and each control
 * reads and writes there. The create action therefore passes no arguments to the manager.
 */
using PaleTide.Content.Screens.Menus;
using PaleTide.Game.Frontend.Menus;
using PaleTide.Game.Online.Session;
using PaleTide.Rooms.Protocol;
using static PaleTide.Content.Screens.Online.CoopMenus;

namespace PaleTide.Content.Screens.Online;

/// <summary>A new room's name and the rules of its game.</summary>
internal static class RoomCreationScreen
{
    /// <summary>
    /// Change a rule by assigning a whole new value made with a "with" expression, as the rows do;
    /// that carries the other rules over unchanged.
    /// </summary>
    private static RoomSettings Settings
    {
        get => GameManager.Current.Multiplayer;
        set => GameManager.Current.Multiplayer = value;
    }

    public static Canvas Build(SceneObject root)
    {
        var page = NewPage(root, "Room creation", OnlineTexts.CreateRoom.Name);
        // The side panel comes before the rows because their help text is placed in it, 226 down
        // to clear the map preview.
        var side = page.Body.AddPanel("Summary", Layout.RightColumn(400));
        MapScreen.AddTitledPreview(side);
        var rows = new Rows(
            page.Body,
            "Rows",
            Layout.Column(706),
            Rows.ExplainIn(side.AddGroup("Help", Layout.Inset(0, 226, 0, 0)))
        );
        // The field is kept because the objection below reads its live text.
        var name = rows.AddField(
            "Room name",
            OnlineTexts.RoomName,
            Names.MaxLength,
            () => Lobby.TargetRoomName,
            name => Lobby.TargetRoomName = name
        );
        // The step is handed to SessionOptions, which decides the value that follows; the label
        // then reads the stored result.
        rows.AddSelector(
            "Starting round",
            OptionTexts.StartingRound,
            step =>
                Settings = Settings with
                {
                    StartingRound = SessionOptions.NextStartingRound(Settings.StartingRound, step),
                },
            label => label.Write($"{Settings.StartingRound}")
        );
        // The cast cuts off any fraction for display only, so an interval of 7.5 would read as 7
        // while the setting keeps 7.5.
        rows.AddSelector(
            "Round interval",
            OptionTexts.RoundInterval,
            step =>
                Settings = Settings with
                {
                    RoundInterval = SessionOptions.NextRoundInterval(Settings.RoundInterval, step),
                },
            label => label.Write(OptionTexts.Seconds, (int)Settings.RoundInterval)
        );
        rows.AddSwitch(
            "Warm welcome",
            OptionTexts.WarmWelcome,
            () => Settings.WarmWelcome,
            on => Settings = Settings with { WarmWelcome = on }
        );
        rows.AddSwitch(
            "Friendly fire",
            OnlineTexts.FriendlyFire,
            () => Settings.FriendlyFire,
            on => Settings = Settings with { FriendlyFire = on }
        );

        // What is being typed counts, although it is kept only once the typing ends.
        AddObjection(page, OnlineTexts.NeedsAName, () => name.Text.Length == 0);
        // The objection only informs. This button calls CreateRoom whether or not there is a name,
        // so refusing is left to the manager.
        page.AddAction("Create", OnlineTexts.CreateRoom.Name, () => Lobby.CreateRoom());
        return page.Canvas;
    }
}
