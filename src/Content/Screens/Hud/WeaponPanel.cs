/*
 * Builds the weapon readout and the row of equipment slots on the HUD. Add creates the widgets a
 * single time and leaves callbacks on them that read the player's arsenal and equipment anew, so
 * nothing here has to be told when ammunition, keys or controller change. IsTouch decides between
 * two arrangements: the gun moves to the bottom centre and the equipment row is hidden. Add calls
 * AddCount for the number in a slot, and AddCount can also be used alone, with another parent and
 * layout.
 */
using static PaleTide.Content.Screens.Hud.PlayerHud;

namespace PaleTide.Content.Screens.Hud;

/// <summary>The gun in hand with its ammunition, and the equipment with its keys.</summary>
internal static class WeaponPanel
{
    /// <summary>
    /// The share of a full magazine at or below which its number turns red. A magazine of 30 gives
    /// 7.5, so 7 rounds are red and 8 are not.
    /// </summary>
    private const float LowShare = 0.25f;

    /// <summary>
    /// The order here is the order of the slots in the row. An entry ties a kind to its icon, its
    /// rebindable key and its pad button.
    /// </summary>
    private static readonly (EquipmentKind Kind, Icon Icon, BoundAction Key, PadButton Button)[] Equipment =
    [
        (EquipmentKind.BearTrap, Icons.BearTrap, BoundAction.BearTrap, PadButton.Left),
        (EquipmentKind.C4, Icons.C4, BoundAction.C4, PadButton.Up),
        (EquipmentKind.Claymore, Icons.Claymore, BoundAction.Claymore, PadButton.Right),
        (EquipmentKind.Grenade, Icons.Grenade, BoundAction.Grenade, PadButton.Down),
    ];

    public static void Add(Widget hud, PlayerBase player)
    {
        // The layout is set in a callback because IsTouch can change after the HUD is built.
        var panel = hud.Add("Weapon", new Widget())
            .Bind(each =>
                each.Layout = IsTouch
                    ? Layout.At(Anchor.Bottom, -70, -16, 240, 78)
                    : Layout.At(Anchor.BottomRight, -Margin, -Margin + 4, 240, 78)
            );
        panel
            .Add(
                "Shade",
                Theme.Symbol(Layout.At(Anchor.Right, 120, 10, 390, 210), Icons.Glow, Colour.Black.Faded(0.6f))
            )
            .ShownWhile(() => IsTouch);
        var name = panel.Add("Name", Text(Layout.Row(22), 18, Anchor.Right));
        var magazine = panel.Add("Magazine", Text(Layout.Inset(0, 20, 72, 4), 46, Anchor.Right, weight: Weight.Bold));
        var stock = panel.Add("Stock", Text(Layout.At(Anchor.BottomRight, 0, -11, 64, 26), 21, Anchor.Left));
        var outline = panel.Add(
            "Outline",
            new Image { Layout = Layout.At(Anchor.BottomLeft, -56, -6, 132, 44), Colour = Theme.Bone.Faded(0.85f) }
        );
        // The cast comes before the division to keep the fraction: 15 rounds of 30 give 0.5 where
        // whole numbers would give 0. Empty hands give 0.
        panel.AddBar(
            "Rounds",
            Layout.At(Anchor.BottomRight, 0, 0, 150, 3),
            Theme.Bone,
            () => player.Arsenal.EquippedWeapon is { } gun ? (float)gun.Magazine / gun.MaxMagazine : 0
        );
        panel.Bind(_ =>
        {
            // With no gun in hand the texts and the outline keep their last values, while the bar
            // above drops to 0.
            if (player.Arsenal.EquippedWeapon is not { } gun)
                return;
            (name.Text, outline.Picture) = (gun.Stats.Name, gun.WeaponIcon);
            magazine.Write($"{gun.Magazine}");
            stock.Write($"/ {gun.StockAmmo}");
            magazine.Colour = gun.Magazine <= gun.MaxMagazine * LowShare ? Theme.Blood : Theme.Bone;
            stock.Colour = gun.StockAmmo == 0 ? Theme.Blood : Theme.Bone.Faded(0.7f);
        });

        // The row's lower edge stands 14 units above the weapon panel, whose top is at Margin - 4
        // + 78.
        var row = hud.Add(
                "Equipment",
                new Widget
                {
                    Layout = Layout.At(Anchor.BottomRight, -Margin, -Margin - 88, 400, 50),
                    Flow = Flow.Across,
                    Gap = 18,
                    Justify = 1,
                }
            )
            .ShownWhile(() => !IsTouch);
        foreach (var (kind, icon, key, button) in Equipment)
        {
            // Ownership decides whether the slot is shown, and the count only dims its icon, so an
            // owned kind that has run out stays visible.
            var slot = row.AddGroup($"{kind} stock", Layout.Column(50))
                .ShownWhile(() => player.Equipment[kind].IsOwned);
            slot.Add("Icon", Theme.Symbol(Layout.At(Anchor.BottomLeft, 0, 0, 26, 26), icon))
                .Bind(symbol => symbol.Opacity = player.Equipment[kind].Count > 0 ? 1 : 0.35f);
            AddCount(slot, Layout.At(Anchor.BottomRight, 0, 0, 28, 20), player, kind);
            // The key's label is looked up in the callback, so a rebound key shows at once. It and
            // the pad button below test the same Controller for opposite results, so one of the
            // two is shown.
            slot.Add("Key", Text(Layout.At(Anchor.TopLeft, -17, 2, 60, 18), 13, Anchor.Centre, Theme.Sea))
                .Bind(label => label.Text = InputManager.Current.LabelOfKey(key))
                .ShownWhile(() => SettingsManager.Current.Controller is null);
            slot.Add(
                    "Button",
                    Theme.Symbol(Layout.At(Anchor.TopLeft, 4, 0, 18, 18), PadIcons.Of(button, xbox: true), Theme.Muted)
                )
                .ShownWhile(() => SettingsManager.Current.Controller is not null);
        }
    }

    /// <summary>How many are left. It flashes when the player reaches for one that is not there.</summary>
    public static void AddCount(Widget parent, Layout layout, PlayerBase player, EquipmentKind kind)
    {
        // This label has a Moment of its own, marked when the event names its kind, so reaching
        // for a missing grenade does not flash the C4.
        var lacking = new Moment();
        player.Equipment.Lacking += wanted =>
        {
            if (wanted == kind)
                lacking.Mark();
        };
        parent
            .Add("Count", Text(layout, 16, Anchor.Right))
            .Bind(label =>
            {
                // Both effects rest on the time since the mark: at a Fading value of 1 the label
                // is 1.4 times its size, and at 0 it is back to plain bone and size 1.
                label.Write($"x{player.Equipment[kind].Count}");
                (label.Colour, label.Scale) = (
                    Colour.Lerp(Theme.Bone, Theme.Blood, lacking.Fading(0.6f) * 2),
                    1 + lacking.Fading(0.3f) * 0.4f
                );
            });
    }
}
