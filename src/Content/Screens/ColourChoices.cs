/*
 * Pairs two shared colours with the five swatches offered for each, which FrontEnd passes to the
 * SettingsManager.
 */
using PaleTide.Game.Frontend.Settings;

namespace PaleTide.Content.Screens;

/// <summary>The colours that the player can choose in the settings.</summary>
internal static class ColourChoices
{
    /// <summary>
    /// The first swatch is read from the shared colour itself, so the initial blood colour stays on
    /// offer if it is changed there.
    /// </summary>
    public static ColourChoice Blood { get; } =
        new(
            SharedColours.Blood,
            [
                SharedColours.Blood.Initial,
                Colour.Hex(0x4f8a14),
                Colour.Hex(0x14608a),
                Colour.Hex(0x6a1a8a),
                Colour.Hex(0x38322e),
            ]
        );

    /// <summary>
    /// These are fixed values, so a change to the shared colour's initial value does not reach this
    /// list.
    /// </summary>
    public static ColourChoice Eyes { get; } =
        new(
            SharedColours.Eyes,
            [
                Colour.Hex(0xff8a24),
                Colour.Hex(0xff2a14),
                Colour.Hex(0x58b8ff),
                Colour.Hex(0x56ffb0),
                Colour.Hex(0xf2f2ff),
            ]
        );
}
