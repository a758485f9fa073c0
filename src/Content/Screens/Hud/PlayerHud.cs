using PaleTide.Game.Online.Coop.Players;

namespace PaleTide.Content.Screens.Hud;

/// <summary>All that is drawn over a player's view. It holds no state: every widget reads the player or the round.</summary>
public static class PlayerHud
{
    /// <summary>Room between the HUD and the edge of the screen.</summary>
    internal const float Margin = 32;

    public static Canvas Add(PlayerBase player)
    {
        var canvas = player.Object.AddCanvas("HUD", new() { Layer = ScreenLayers.Hud }, visible: true);
        ScreenTints.AddBeneath(canvas, player);
        var hud = canvas
            .Add("Readouts", new Widget())
            .EaseOpacity(
                () =>
                    canvas.World.Ui.Menu is null && player.IsAlive && !UIManager.Current.MissionCompleteScreen.Visible
                        ? 1
                        : 0,
                perSecond: 12
            );
        AddShade(hud, Anchor.TopLeft);
        AddShade(hud, Anchor.BottomLeft).ShownWhile(() => !IsTouch);
        AddShade(hud, Anchor.BottomRight).ShownWhile(() => !IsTouch);
        Markers.Add(hud);
        Reticle.Add(hud, player);
        RoundPanel.Add(hud);
        StatusPanel.Add(hud, player);
        if (player is PlayerControllerOnline online)
            InGameScoreBoardOnline.Add(hud, online);
        else
            SquadPanel.Add(hud, player);
        WeaponPanel.Add(hud, player);
        Notices.Add(hud, player);
        TouchPanel.Add(hud, player);
        ScreenTints.AddAbove(canvas, player);
        return canvas;
    }

    /// <summary>Type that stays readable over any scene.</summary>
    internal static Label Text(
        Layout layout,
        float size,
        Vector2 align,
        Colour? colour = null,
        Weight weight = Weight.SemiBold,
        bool capitals = false
    ) =>
        new()
        {
            Layout = layout,
            Size = size,
            Align = align,
            Colour = colour ?? Theme.Bone,
            Weight = weight,
            Capitals = capitals,
            Tracking = capitals ? 0.1f : 0,
            HasShadow = true,
        };

    /// <summary>Thumbs cover the lower corners, so the readouts move out of their way.</summary>
    internal static bool IsTouch => SettingsManager.Current.Scheme == ControlScheme.Touch;

    /// <summary>Darkens a corner, so that its readouts show against snow and sand too.</summary>
    private static Image AddShade(Widget hud, Vector2 corner)
    {
        var outward = (corner * 2 - Vector2.One) * new Vector2(300, 170);
        return hud.Add(
            "Shade",
            Theme.Symbol(Layout.At(corner, outward.X, outward.Y, 760, 420), Icons.Glow, Colour.Black.Faded(0.5f))
        );
    }
}
