/*
 * Covers the player's view in two layers. PlayerHud calls AddBeneath before it adds the readouts
 * and AddAbove after them, so the scope, frost, wounds and teleport flash lie under the readouts,
 * and the death cover and opening lie over them. Hurt and Teleported mark moments that the
 * bindings fade from; the other effects are worked out from the player's current state.
 */
namespace PaleTide.Content.Screens.Hud;

/// <summary>What covers the whole view: the scope, wounds, frost, and the dark at the start and at the end.</summary>
internal static class ScreenTints
{
    /// <summary>
    /// Sizes both the lens and the lines inside it, so the two stay in step.
    /// </summary>
    private const float ScopeSize = 680;

    /// <summary>
    /// A hard rim closes between 0.975 and 0.985, and a softer shadow grows from 0.6 outwards; the
    /// stronger wins. At 0.8 the shadow is only 0.75 times 0.5 cubed, about 0.09.
    /// </summary>
    private static readonly Icon Lens = Icon.Shade(
        point => Max(Ramp(0.975f, 0.985f, point.Length()), 0.75f * Pow(Ramp(0.6f, 1, point.Length()), 3)),
        512
    );

    /// <summary>
    /// Coarse and fine noise shift the distance from the centre before the ramp, which makes the
    /// edge ragged. Frost and wounds share this shape and differ in colour.
    /// </summary>
    private static readonly Icon Splatter = Icon.Shade(
        point =>
            Ramp(
                0.62f,
                1.35f,
                point.Length() + 0.3f * (Noise(new(point * 4, 0)) - 0.5f) + 0.14f * (Noise(new(point * 13, 5)) - 0.5f)
            ),
        256
    );

    public static void AddBeneath(Canvas canvas, PlayerBase player)
    {
        AddScope(
            canvas
                .Add(
                    "Scope",
                    new InvertedMask
                    {
                        Layout = Layout.Centred(ScopeSize, ScopeSize),
                        Icon = Lens,
                        Colour = Colour.Black,
                    },
                    visible: false
                )
                .ShownWhile(() => player.Arsenal.EquippedWeapon is { IsLive: true, Sights.IsScoped: true })
        );
        // A freeze amount of 100 is full opacity. The negative inset carries the image 40 past the
        // edges.
        canvas
            .Add("Frost", Theme.Symbol(Layout.Inset(-40), Splatter, Colour.Hex(0xcfeaff)))
            .Bind(frost => frost.Opacity = player.Surroundings.FreezeAmount / 100);

        var (hurt, teleported) = (new Moment(), new Moment());
        player.Vitals.Hurt += _ => hurt.Mark();
        player.Teleported += teleported.Mark;
        canvas
            .Add(
                "Wounds",
                new Image
                {
                    Icon = Splatter,
                    Colour = Colour.Hex(0x8a0806),
                    Opacity = 0,
                }
            )
            .Bind(wounds =>
            {
                float lasting = player.Vitals.CriticalHealth ? 0.8f + 0.2f * RoundPanel.Throb(wounds, 6) : 0;
                // Takes the strongest of the critical pulse, the fresh hit and the last opacity
                // less the time passed. Wounds can so deepen at once but clear by no more than 1 a
                // second. The image starts at 0 because this reads its own previous value.
                wounds.Opacity = Max(Max(lasting, hurt.Fading(0.7f) * 0.75f), wounds.Opacity - wounds.Clock.DeltaTime);
            });
        canvas
            .Add("Flash", new Image { Colour = Theme.Blood })
            .Bind(flash => flash.Opacity = teleported.Fading(1) * 0.8f);
    }

    public static void AddAbove(Canvas canvas, PlayerBase player)
    {
        canvas
            .Add("Death", new Image())
            .Bind(cover =>
            {
                // Both values are compared with the seconds since the fall: the red starts to
                // darken at the first and is black at the second.
                var (fade, black) = player.Rules.DeathView;
                float dark = Ramp(fade, black, player.SecondsFallen);
                cover.Colour = Colour.Lerp(Colour.Hex(0x4a0403, 0.5f), Colour.Black, dark);
                // While spectating the ramp runs backwards. With black at 5 seconds, the cover is
                // full until 5, half at 5.3 and gone at 5.6.
                cover.Opacity =
                    player.IsAlive ? 0
                    : player.IsSpectating ? Ramp(black + 0.6f, black, player.SecondsFallen)
                    : Ramp(0, 0.6f, player.SecondsFallen);
            });

        const float end = PlayerBase.BlackScreenSeconds;
        // The group goes at the end time. By then the black, full for the first 0.6 seconds, has
        // cleared at 60% of it, and the card has faded out over the last 1.2 seconds.
        var opening = canvas.AddGroup("Opening", Layout.Fill).ShownWhile(() => player.SecondsInPlay < end);
        opening
            .Add("Black", new Image { Colour = Colour.Black })
            .Bind(black => black.Opacity = Ramp(end * 0.6f, 0.6f, player.SecondsInPlay));
        // The map's name gives way to a menu opened in the first seconds, whose own lines would cross it.
        var card = opening
            .AddGroup("Card", Layout.At(Anchor.Centre, 0, -130, 1000, 100))
            .ShownWhile(() => UIManager.Instance is not { GamePaused: true })
            .Bind(each =>
                each.Opacity = Ramp(0, 0.5f, player.SecondsInPlay) * Ramp(end, end - 1.2f, player.SecondsInPlay)
            );
        card.Add("Map", PlayerHud.Text(Layout.Row(68), 56, Anchor.Centre, weight: Weight.Bold, capitals: true))
            .Bind(label => label.Phrase = MapTexts.Playing(label.World).Title);
        card.Add("Location", PlayerHud.Text(Layout.Footer(24), 16, Anchor.Centre, Theme.Sea, capitals: true))
            .Bind(label => label.Phrase = MapTexts.Playing(label.World).Location);
    }

    private static void AddScope(Widget scope)
    {
        foreach (var axis in (Vector2[])[Vector2.UnitX, Vector2.UnitY])
        {
            Line(0, ScopeSize, 1);
            foreach (int side in Sides)
            {
                // The thick arm is centred at 244.8 and is 190.4 long, so it runs from 149.6 to
                // the lens edge at 340. The three marks, at 36, 72 and 108, stay inside its inner
                // end.
                Line(side * ScopeSize * 0.36f, ScopeSize * 0.28f, 5);
                for (int mark = 1; mark <= 3; mark++)
                    Line(side * mark * 36, 1.5f, 11);
            }

            void Line(float from, float length, float thickness)
            {
                // Length goes along the axis and thickness across it: 680 and 1 make 680 by 1 on
                // X, and 1 by 680 on Y.
                var size = axis * length + (Vector2.One - axis) * thickness;
                scope.Add(
                    "Line",
                    Theme.Block(Layout.At(Anchor.Centre, axis.X * from, axis.Y * from, size.X, size.Y), Colour.Black)
                );
            }
        }
        scope.Add("Dot", Theme.Symbol(Layout.Centred(4, 4), Icons.Dot, Theme.Blood));
    }
}
