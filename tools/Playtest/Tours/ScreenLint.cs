/*
 * Reports each seen label that is clipped, has a letter its font lacks, or overlaps another,
 * looking only at the open menu if there is one and at the world's canvases otherwise.
 */
using PaleTide.Engine.Ui.Lettering;

namespace PaleTide.Playtest.Tours;

/// <summary>Finds text on the screen that a player could not read.</summary>
internal static class ScreenLint
{
    public static IEnumerable<string> Problems(World world)
    {
        var canvases = world.Ui.Menu is { } menu ? [menu] : world.Ui.Canvases;
        var labels = canvases.SelectMany(UiSystem.ShownOn).OfType<Label>().Where(IsSeen).ToList();
        foreach (var (index, label) in labels.Index())
        {
            var text = label.TextRect;
            // Rows in a scroll list may lie beyond the canvas, so only the other labels are
            // measured against it, and an overhang of up to one unit passes.
            if (
                label.IsClipped
                || (!IsInList(label) && (text.Intersect(label.Canvas.Rect).Size - text.Size).Length() > 1)
            )
                yield return $"\"{label.Text}\" is clipped in {label.Object}";
            if (label.Text.Any(letter => letter != '\n' && !Typeface.Of(label.Weight).Has(letter)))
                yield return $"\"{label.Text}\" has a letter that the font lacks";
            // Starting at index + 1 compares each pair once; list rows are compared only with list
            // rows.
            foreach (var other in labels.Skip(index + 1).Where(other => IsInList(other) == IsInList(label)))
            {
                if (text.Intersect(other.TextRect) is { Width: > 2, Height: > 2 })
                    yield return $"\"{label.Text}\" overlaps \"{other.Text}\" in {label.Object}";
            }
        }
    }

    private static bool IsInList(Label label) => label.Object.FindAbove<ScrollList>() is not null;

    private static bool IsSeen(Label label) => label.Text.Length > 0 && IsOpaque(label);

    /// <summary>
    /// A faded parent hides its children, so the whole chain must be above 0.05.
    /// </summary>
    private static bool IsOpaque(Widget? widget) =>
        widget is null || (widget.Opacity > 0.05f && IsOpaque(widget.Parent));
}
