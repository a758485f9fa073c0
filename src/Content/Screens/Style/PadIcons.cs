/*
 * Holds a pair of icons for each pad button, one per family, and Of picks between them. The small
 * builders below share one scheme: a solid shape, then Cut, then the letters or mark as a stroke,
 * so that the mark is a hole in the button. Cross alone cuts nothing. PromptSprites calls Of while
 * the class is being set up, so All must stay above it.
 */
namespace PaleTide.Content.Screens.Style;

/// <summary>The symbols on a pad's buttons, for each of the two families.</summary>
public static class PadIcons
{
    /// <summary>
    /// This and R fill only the left half of a tab, up to about x = 10.7. Shoulder and Trigger
    /// append the second character from x = 13 on.
    /// </summary>
    private const string L = "M7 8.5 L7 15.5 10.5 15.5";
    private const string R =
        "M6.5 15.5 L6.5 8.5 8.5 8.5 Q10.6 8.5 10.6 10.4 Q10.6 12.3 8.5 12.3 L6.5 12.3 M8.6 12.3 L10.7 15.5";

    private static readonly Dictionary<PadButton, (Icon Xbox, Icon DualShock)> All = new()
    {
        [PadButton.South] = (
            Face("M8 17 L12 6.5 16 17 M9.3 13.8 L14.7 13.8"),
            Face("M7.5 7.5 L16.5 16.5 M16.5 7.5 L7.5 16.5")
        ),
        [PadButton.East] = (
            Face(
                "M9 7 L9 17 13 17 Q16 17 16 14.4 Q16 11.8 12.5 11.8 L9 11.8 M12.5 11.8 Q15.2 11.8 15.2 9.4 Q15.2 7 12.5 7 L9 7"
            ),
            new Icon().Disc(12, 12, 11.5f).Cut().Ring(12, 12, 5.5f, 1.9f)
        ),
        [PadButton.West] = (Face("M8.3 7 L15.7 17 M15.7 7 L8.3 17"), Face("M7.3 7.3 L16.7 7.3 16.7 16.7 7.3 16.7 Z")),
        [PadButton.North] = (Face("M8.2 7 L12 12.5 15.8 7 M12 12.5 L12 17.3"), Face("M12 6 L17.6 16 6.4 16 Z")),
        [PadButton.Start] = Both(Face("M7.5 8 L16.5 8 M7.5 12 L16.5 12 M7.5 16 L16.5 16")),
        [PadButton.Select] = Both(Face("M7 13 L7 7.5 14 7.5 M10.5 11 L17 11 17 16.5 10.5 16.5 Z")),
        [PadButton.LeftShoulder] = Shoulder(L),
        [PadButton.RightShoulder] = Shoulder(R),
        [PadButton.LeftTrigger] = Trigger(L),
        [PadButton.RightTrigger] = Trigger(R),
        [PadButton.LeftStick] = Stick("M10 8 L10 16 14.8 16"),
        [PadButton.RightStick] = Stick(
            "M9.5 16 L9.5 8 12.4 8 Q14.8 8 14.8 10.2 Q14.8 12.4 12.4 12.4 L9.5 12.4 M12.3 12.4 L14.9 16"
        ),
        [PadButton.Up] = Cross(8.5f, 1),
        [PadButton.Down] = Cross(8.5f, 16),
        [PadButton.Left] = Cross(1, 8.5f),
        [PadButton.Right] = Cross(16, 8.5f),
    };

    /// <summary>The icons that a prompt names by number.</summary>
    public static IReadOnlyDictionary<int, Icon> PromptSprites { get; } =
        new Dictionary<int, Icon>
        {
            [TranslationManager.TouchSprite] = Icons.Hand,
            [TranslationManager.XboxSprite] = Of(PadButton.South, xbox: true),
            [TranslationManager.DualShockSprite] = Of(PadButton.South, xbox: false),
        };

    /// <summary>
    /// Throws for a button that has no entry in All, so a new PadButton needs one before it is
    /// shown.
    /// </summary>
    public static Icon Of(PadButton button, bool xbox) => xbox ? All[button].Xbox : All[button].DualShock;

    /// <summary>
    /// Both families share the one icon object, so a change to either shows in both.
    /// </summary>
    private static (Icon, Icon) Both(Icon icon) => (icon, icon);

    /// <summary>
    /// The mark is a path only. The East button that needs a circle is therefore built by hand with
    /// a Ring, of the same 1.9 thickness.
    /// </summary>
    private static Icon Face(string mark) => new Icon().Disc(12, 12, 11.5f).Cut().Stroke(mark, 1.9f);

    /// <summary>
    /// Centred on y = 12 whatever the height: 15 for a shoulder runs from 4.5 to 19.5, and 21 for a
    /// trigger from 1.5 to 22.5, so the taller tab tells the two apart.
    /// </summary>
    private static Icon Tab(float height, string letters) =>
        new Icon().Box(0.5f, 12 - height / 2, 23, height, 4).Cut().Stroke(letters, 1.5f);

    /// <summary>
    /// The Xbox tab adds a B and the DualShock one a 1, as in LB and L1. The leading space keeps
    /// the new path apart from the last number of the side letter.
    /// </summary>
    private static (Icon, Icon) Shoulder(string side) =>
        (
            Tab(
                15,
                side
                    + " M13.5 8.5 L13.5 15.5 15.6 15.5 Q17.8 15.5 17.8 13.7 Q17.8 11.9 15.4 11.9 L13.5 11.9 M15.4 11.9 Q17.3 11.9 17.3 10.2 Q17.3 8.5 15.4 8.5 L13.5 8.5"
            ),
            Tab(15, side + " M14 10 L16 8.5 16 15.5")
        );

    private static (Icon, Icon) Trigger(string side) =>
        (
            Tab(21, side + " M13 8.5 L18 8.5 M15.5 8.5 L15.5 15.5"),
            Tab(21, side + " M13.5 9.8 Q14 8.4 15.6 8.4 Q18.6 8.9 16.6 12 L13.5 15.5 17.8 15.5")
        );

    private static (Icon, Icon) Stick(string letter) =>
        Both(new Icon().Ring(12, 12, 10.8f, 1.2f).Disc(12, 12, 8.6f).Cut().Stroke(letter, 1.6f));

    /// <summary>
    /// The box fills one arm of the outlined cross, and x and y are its top left corner. The arms
    /// are 7 wide, from 8.5 to 15.5, so Up at (8.5, 1) fits its arm exactly.
    /// </summary>
    private static (Icon, Icon) Cross(float x, float y) =>
        Both(
            new Icon()
                .Stroke(
                    "M8.5 1 L15.5 1 15.5 8.5 23 8.5 23 15.5 15.5 15.5 15.5 23 8.5 23 8.5 15.5 1 15.5 1 8.5 8.5 8.5 Z",
                    1.1f
                )
                .Box(x, y, 7, 7)
        );
}
