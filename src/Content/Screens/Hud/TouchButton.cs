/*
 * Describes the touch buttons as data and turns a description into widgets. All holds the designs,
 * most of them plain entries and the rest made by the Trigger, Throws and Zoom helpers. TouchPanel
 * goes through the list, calls AddTo for each design, and connects Press, Release, IsOffered and
 * Counts to the player. AddRound makes the bare look, which TouchPanel also uses for buttons
 * outside the list.
 */
using PaleTide.Game.Frontend.TouchLayout;

namespace PaleTide.Content.Screens.Hud;

/// <summary>A button of the touch controls: its look, its place unless the player has moved it, and what it does.</summary>
/// <param name="Id">Names its widget, and its layout in the store.</param>
internal sealed record TouchButton(string Id, Icon Icon, Layout Layout, Action<PlayerBase> Press)
{
    /// <summary>
    /// FireButtonR must stay first, because TouchPanel takes entry 0 as the fire button that also
    /// turns the camera. AtRight measures to a button's centre: 190, 200 and 136 become offsets of
    /// -122 and -132 for its corner.
    /// </summary>
    public static IReadOnlyList<TouchButton> All { get; } =
    [
        Trigger("FireButtonR", AtRight(190, 200, 136)),
        Trigger("FireButtonL", Layout.At(Anchor.BottomLeft, 56, -330, 96, 96)),
        new(
            "AimButton",
            Icons.Crosshair,
            AtRight(340, 140, 92),
            player => player.Arsenal.EquippedWeapon.Sights.AimDownSights()
        ),
        new(
            "ReloadButton",
            Icons.Reload,
            AtRight(196, 66, 80),
            player => player.Arsenal.EquippedWeapon.Loader.ReloadButton()
        ),
        new("MeleeButton", Icons.Knife, AtRight(70, 116, 84), player => player.Arsenal.MeleeAttack()),
        new("SwapWeaponButton", Icons.Swap, AtRight(450, 60, 76), player => player.Arsenal.SwapWeaponButton()),
        new("ActionButton", Icons.Hand, AtRight(334, 282, 96), player => player.Interaction.ActionButton())
        {
            IsOffered = player => player.Interaction.Prompt is { IsEnabled: true },
        },
        new("SlideButton", Icons.Slide, AtRight(62, 232, 76), player => player.Slide.Slide())
        {
            IsOffered = player => player.Movement.IsRunning,
        },
        Throws(EquipmentKind.Grenade, Icons.Grenade, AtRight(180, 336, 76), player => player.Equipment.Grenade()),
        Throws(
            EquipmentKind.Claymore,
            Icons.Claymore,
            AtRight(62, 336, 72),
            player => player.Equipment.ClaymoreButton()
        ),
        Throws(EquipmentKind.C4, Icons.C4, AtRight(62, 424, 72), player => player.Equipment.C4Button()),
        Throws(
            EquipmentKind.BearTrap,
            Icons.BearTrap,
            AtRight(152, 424, 72),
            player => player.Equipment.BearTrapButton()
        ),
        Zoom("ZoomInButton", Icons.Plus, AtRight(450, 268, 68), 1),
        Zoom("ZoomOutButton", Icons.Minus, AtRight(450, 188, 68), -1),
        new("PowerUpButton", Icons.Bolt, AtRight(242, 424, 72), player => player.PowerUps.SpawnPowerUp())
        {
            IsOffered = player => player.PowerUps.HasPowerUpButton,
        },
        new("CommandButton", Icons.Squad, AtRight(62, 512, 72), player => player.Menus.CommandsScreen())
        {
            IsOffered = _ => GameManager.Current is { AICompanion: true, IsMultiplayer: false },
        },
    ];

    /// <summary>
    /// Null for a button that acts only when pressed; TouchPanel then does nothing on release.
    /// </summary>
    public Action<PlayerBase>? Release { get; init; }
    /// <summary>
    /// Used as the button's visibility test, so it is asked repeatedly and should stay cheap and
    /// free of side effects. Without one the button is offered whenever the panel shows.
    /// </summary>
    public Func<PlayerBase, bool> IsOffered { get; init; } = _ => true;

    /// <summary>The equipment whose count it shows.</summary>
    public EquipmentKind? Counts { get; init; }

    /// <summary>
    /// Gives the look only; the caller attaches the actions. Focus is refused, as on the stick and
    /// the look area.
    /// </summary>
    public static Button AddRound(Widget parent, string name, Layout layout, Icon icon)
    {
        var button = parent.Add(name, new Button { Layout = layout, TakesFocus = false });
        button.Add("Face", Theme.Symbol(Layout.Fill, Icons.Dot, Theme.Ink.Faded(0.4f))).FocusColour = Theme.Sea.Faded(
            0.5f
        );
        // The radius is well over half the largest button in the list, 136 across, so the outline
        // comes out round.
        button.Add(
            "Edge",
            new Image
            {
                Radius = 200,
                Outline = 2,
                Colour = Theme.Bone.Faded(0.45f),
            }
        );
        // The icon spans 26% to 74% of the button, so it scales with it: 48 on a button of 100.
        button.Add("Icon", Theme.Symbol(new(new(0.26f), new(0.74f), default, default), icon, Theme.Bone.Faded(0.9f)));
        return button;
    }

    /// <summary>
    /// The Id goes to both the widget and its CustomizableUIElement, so it must be unique in the
    /// list. TouchPanel keeps only the button of the pair.
    /// </summary>
    public (Button Button, CustomizableUIElement Element) AddTo(Widget parent)
    {
        var button = AddRound(parent, Id, Layout, Icon);
        return (button, button.Object.Add(new CustomizableUIElement { ButtonID = Id, CurrentButton = button }));
    }

    /// <summary>By the distance of its centre from the bottom right corner.</summary>
    private static Layout AtRight(float x, float y, float size) =>
        Layout.At(Anchor.BottomRight, size / 2 - x, size / 2 - y, size, size);

    /// <summary>
    /// Firing lasts as long as the thumb is down: the press sends true and the release sends false,
    /// so both halves are needed.
    /// </summary>
    private static TouchButton Trigger(string id, Layout layout) =>
        new(id, Icons.Bullet, layout, player => player.Arsenal.FireButton(true))
        {
            Release = player => player.Arsenal.FireButton(false),
        };

    /// <summary>
    /// The Id is built from the enum member, Grenade giving GrenadeButton. Renaming a member
    /// therefore also changes the key of that button's layout.
    /// </summary>
    private static TouchButton Throws(EquipmentKind kind, Icon icon, Layout layout, Action<PlayerBase> press) =>
        new($"{kind}Button", icon, layout, press)
        {
            Counts = kind,
            IsOffered = player => player.Equipment[kind].IsOwned,
        };

    /// <summary>
    /// The direction is 1 to zoom in and -1 to zoom out. Both buttons appear only with a scoped
    /// weapon in hand.
    /// </summary>
    private static TouchButton Zoom(string id, Icon icon, Layout layout, int direction) =>
        new(id, icon, layout, player => player.Arsenal.EquippedWeapon.Sights.ChangeZoom(direction))
        {
            IsOffered = player => player.Arsenal.EquippedWeapon is { Sights.IsScoped: true },
        };
}
