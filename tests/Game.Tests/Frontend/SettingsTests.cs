/*
 * Changes settings through the menus and checks that they act in the running game and are still
 * there in a second game on the same store. Playing starts a game from a store, and Read looks up
 * a named entry in Effects and returns its value as text, which the tests compare. Other tests
 * cover damaged stores, nicknames, key bindings and the touch layout. The managers reached through
 * Current are read while the visit they belong to is still open.
 */
using PaleTide.Game.Player.Stations;

namespace PaleTide.Game.Tests.Frontend;

public sealed class SettingsTests
{
    /// <summary>
    /// Keyed by the effect column of the test data. Many entries read the world, mixer or graphics
    /// instead of the setting itself, so a setting that is stored but not applied fails. A new
    /// entry is also covered by the test for nonsense in the store.
    /// </summary>
    private static readonly Dictionary<string, Func<World, object>> Effects = new()
    {
        ["language"] = world => world.Language,
        ["frame counter"] = world => world.Ui.Find("Frame rate") is not null,
        ["look"] = _ => SettingsManager.Current.CameraSensitivityFor(ControlScheme.Gamepad),
        ["aim"] = _ => SettingsManager.Current.AimSensitivityFor(ControlScheme.Gamepad),
        ["view"] = world => MathF.Round(world.Graphics.Camera!.FieldOfView),
        ["master"] = world => world.Mixer.GetDecibels(MixerGroup.Master),
        ["music"] = world => world.Mixer.GetDecibels(MixerGroup.Music),
        ["effects"] = world => world.Mixer.GetDecibels(MixerGroup.Sfx),
        ["ambience"] = world => world.Mixer.GetDecibels(MixerGroup.Ambiance),
        ["kill sound"] = _ => SettingsManager.Current.KillSound.Value,
        ["level"] = world => (world.Graphics.Level, world.Graphics.Camera!.FarClip, world.Graphics.MipmapLimit),
        ["cap"] = world => world.Graphics.FrameCap,
        ["shadows"] = world => world.Graphics.Shadows,
        ["textures"] = world => world.Graphics.MipmapLimit,
        ["filtering"] = world => world.Graphics.AnisotropicFiltering,
        ["blood"] = world => world.Graphics[SharedColours.Blood] == SharedColours.Blood.Initial,
        ["eyes"] = world => world.Graphics[SharedColours.Eyes].A,
    };

    /// <summary>
    /// Eleven presses run past the end of a range and come round: the master volume climbs by ones
    /// from -10 to 0 in ten, and the eleventh gives -80. The field of view likewise goes from 60
    /// down to 90, and a click on the middle of its bar gives 75, halfway between the two.
    /// </summary>
    [Theory]
    [InlineData("General", "Language less", 1, "language", "English", "Turkish")]
    [InlineData("General", "Frame counter", 1, "frame counter", "True", "False")]
    [InlineData("Aiming", "Look sensitivity more", 11, "look", "5", "0.5")]
    [InlineData("Aiming", "Aim sensitivity less", 1, "aim", "2.5", "2")]
    [InlineData("Aiming", "Field of view less", 1, "view", "60", "90")]
    [InlineData("Aiming", "Field of view bar", 1, "view", "60", "75")]
    [InlineData("Sound", "Master volume more", 11, "master", "-10", "-80")]
    [InlineData("Sound", "Music volume less", 11, "music", "-10", "0")]
    [InlineData("Sound", "Effects volume more", 1, "effects", "-10", "-9")]
    [InlineData("Sound", "Ambience volume less", 1, "ambience", "-10", "-11")]
    [InlineData("Sound", "Kill sound more", 1, "kill sound", "0", "1")]
    [InlineData("Graphics", "Quality less", 1, "level", "(Medium, 420, 0)", "(Low, 370, 1)")]
    [InlineData("Graphics", "Frame limit more", 2, "cap", "60", "30")]
    [InlineData("Graphics", "Shadows", 1, "shadows", "True", "False")]
    [InlineData("Graphics", "Texture quality less", 2, "textures", "0", "2")]
    [InlineData("Graphics", "Texture filtering", 1, "filtering", "False", "True")]
    [InlineData("Effects", "Blood colour less", 1, "blood", "True", "False")]
    [InlineData("Effects", "Glowing eyes", 1, "eyes", "0", "1")]
    public void ASettingTakesEffectAndSurvivesARestart(
        string tab,
        string control,
        int presses,
        string effect,
        string before,
        string after
    )
    {
        var store = new Store();
        using (var visit = Playing(store))
        {
            Assert.Equal(before, Read(visit, effect));
            visit.Press(Key.Escape);
            // Back and Resume return to the game before the effect is read, so the new value is
            // seen in play and not on the settings page.
            visit.Choose(["Settings", $"{tab} tab", .. Enumerable.Repeat(control, presses), "Back", "Resume"]);
            Assert.Equal(after, Read(visit, effect));
        }

        // The first game is closed by now and the two share the store, so the value has to have
        // been written there.
        using var next = Playing(store);
        Assert.Equal(after, Read(next, effect));
    }

    /// <summary>
    /// Each value goes under every key whatever type the key normally holds, so the game meets
    /// wrong types as well as numbers out of range.
    /// </summary>
    [Theory]
    [InlineData(-7777)]
    [InlineData(7777f)]
    [InlineData(float.NaN)]
    [InlineData("high")]
    public void NonsenseInTheStoreReadsAsTheDefaults(object nonsense)
    {
        const string keys =
            "LocaleID FPSCounter CameraSensitivity AimSensitivity TargetFOV MasterVolume KillSound Graphics TargetFPS Shadows TexQuality TexFiltering BloodColor GlowingEyes GlowingEyesColor ActionKey";
        var store = new Store();
        foreach (string key in keys.Split(' '))
        {
            if (nonsense is int whole)
                store.SetInt(key, whole);
            else if (nonsense is float number)
                store.SetFloat(key, number);
            else
                store.SetString(key, (string)nonsense);
        }

        // The defaults are taken from a game on an empty store, so this needs no change when a
        // default does.
        Assert.Equal(ReadAll(new()), ReadAll(store));

        static List<string> ReadAll(Store store)
        {
            using var visit = Playing(store);
            return [.. Effects.Keys.Select(effect => Read(visit, effect)), $"{InputManager.Current.ActionKey}"];
        }
    }

    /// <summary>
    /// The same stored 0 reads as on with touch and as off with the mouse, because MenuVisit picks
    /// the platform from the device.
    /// </summary>
    [Theory]
    [InlineData(InputDevice.Touch, true)]
    [InlineData(InputDevice.Mouse, false)]
    public void AimingHelpsAreForPhonesOnly(InputDevice device, bool isOffered)
    {
        var store = new Store();
        store.SetInt("AutoFire", 0);
        using var visit = new MenuVisit(device, store).Open("Settings", "Aiming tab");

        Assert.Equal(
            (isOffered, isOffered),
            (SettingsManager.Current.AutoFire.IsOn, visit.World.Ui.Find("Automatic fire") is not null)
        );
    }

    /// <summary>
    /// The second name is cut to 16 characters and its tag stays plain text, while a name of
    /// nothing but spaces falls back to Player.
    /// </summary>
    [Theory]
    [InlineData("  Işık  ", "Işık")]
    [InlineData("<sprite=0> and a great deal more", "<sprite=0> and a")]
    [InlineData("   ", "Player")]
    public void ANicknameIsTrimmedLimitedAndShownAsTyped(string typed, string kept)
    {
        using var visit = new MenuVisit().Open("Settings", "Nickname");
        // One Backspace for each letter of the default name empties the field before typing.
        foreach (char _ in "Player")
            visit.Press(Key.Backspace);
        visit.Feed.Type(typed);
        visit.Back();

        Assert.Equal((kept, kept), (visit.Store.GetString("Nickname"), visit.TextOf("Nickname")));
    }

    [Fact]
    public void RebindingPassesOverTakenKeysIsCancelledByEscapeAndSurvivesARestart()
    {
        var store = new Store();
        using (var visit = new MenuVisit(InputDevice.Keyboard, store).Open("Key bindings", "Action key"))
        {
            // R and S are already bound, so the page goes on waiting after each and takes H. That
            // frees F, the action key until now, for Reload below.
            foreach (var key in (Key[])[Key.R, Key.S, Key.H])
                visit.Press(key);
            visit.Choose("Reload key");
            visit.Press(Key.F);
            visit.Choose("Melee key");
            // On the keyboard this is Escape, which ends the wait for a key without leaving the
            // page. J then binds nothing, and Melee keeps V.
            visit.Back();
            visit.Press(Key.J);
            Assert.Equal("Key bindings", visit.Page);
        }

        using var next = new MenuVisit(InputDevice.Keyboard, store);
        // Read before any page is opened, so the bindings must have come from the store when the
        // game started.
        var keys = InputManager.Current;
        Assert.Equal(
            (Key.H, Key.F, Key.V, 104),
            (keys.ActionKey, keys[BoundAction.Reload], keys[BoundAction.Melee], store.GetInt("ActionKey"))
        );
        next.Open("Key bindings", "Reset");
        Assert.Equal((Key.F, "R"), (keys.ActionKey, store.GetString("ReloadKeyString")));
    }

    /// <summary>
    /// Labels change what is shown and not what is bound: the key at F prints U here, so the action
    /// key reads U. A and R have no entry, get null, and keep their own names.
    /// </summary>
    [Fact]
    public void KeysGoByPositionAndAreNamedAsTheKeyboardPrintsThem()
    {
        using var visit = new MenuVisit(InputDevice.Keyboard);
        Dictionary<Key, string> dvorak = new()
        {
            [Key.W] = ",",
            [Key.S] = "O",
            [Key.D] = "E",
            [Key.Q] = "'",
            [Key.F] = "U",
        };
        visit.Feed.KeyLabels = key => dvorak.GetValueOrDefault(key);
        visit.Open("Key bindings");

        Assert.Equal(
            (",  A  O  E", "'", "U", "R"),
            (KeysOf("Move"), KeysOf("Orders"), KeysOf("Action key"), KeysOf("Reload key"))
        );
        Assert.StartsWith("[U] ", TranslationManager.Current.Describe(new(PromptLine.Use)));

        // Takes the last label that sits in a key box, so that the caption of the row is not read
        // in its place.
        string KeysOf(string row) =>
            visit
                .World.Ui.Find(row)!
                .Object.FindAllBeneath<Label>()
                .Last(label => label.Object.Parent?.Name is "Key" or "Keys")
                .Text;
    }

    [Fact]
    public void TheTouchLayoutCarriesIntoTheGameUntilItIsReset()
    {
        using var visit = new MenuVisit(InputDevice.Touch).Open("Touch layout");
        // Both positions are noted before anything moves: the slot's is where the button should
        // end up, and the designed one is what Reset must bring back.
        var (designed, slot) = (Aim().ScreenPosition, visit.World.Ui.Find("Slot 17")!.ScreenPosition);
        // Choosing the button and then a slot moves it there. Size goes from 1 to 1.05, while
        // opacity is already at its top of 1, so one step more comes round to 0.2.
        visit.Choose("AimButton", "Slot 17", "Size more", "Opacity more", "Back");
        visit.StartGame();
        Assert.Equal(
            (Vector2.Round(slot), 1.05f, 0.2f),
            (Vector2.Round(Aim().ScreenPosition), Aim().Scale, Aim().Opacity)
        );

        visit.Choose("PauseButton", "Touch layout", "Reset", "Back", "Resume");
        Assert.Equal((designed, 1, 1), (Aim().ScreenPosition, Aim().Scale, Aim().Opacity));

        // Looked up afresh on each call, because the button in the game need not be the same
        // widget as the one on the layout page.
        Widget Aim() => visit.World.Ui.Find("AimButton")!;
    }

    /// <summary>
    /// Opens with no path, which stops at the main menu where StartGame begins. The caller must
    /// dispose the visit.
    /// </summary>
    private static MenuVisit Playing(Store store)
    {
        var visit = new MenuVisit(store: store).Open();
        visit.StartGame();
        return visit;
    }

    /// <summary>
    /// Plays a second first, so that a change just made has frames in which to take effect.
    /// </summary>
    private static string Read(MenuVisit visit, string effect)
    {
        visit.Play(1);
        return $"{Effects[effect](visit.World)}";
    }
}
