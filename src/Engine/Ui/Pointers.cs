/*
 * Turns touches and the mouse into presses, drags, releases and clicks on controls, once for each
 * call of Step. Step first releases holds whose control can no longer be reached, then passes
 * touches and the mouse through Follow, which starts a hold on Began and otherwise moves or ends
 * the one with the same id. All of them share one list of holds, and positions are in canvas
 * units.
 */
namespace PaleTide.Engine.Ui;

/// <summary>Gives each finger, and the mouse, to the control that it came down on, until it lifts.</summary>
internal sealed class Pointers(World world, UiSystem ui)
{
    /// <summary>
    /// The mouse shares the list with touches, so its id must differ from theirs.
    /// </summary>
    private const int MouseId = int.MinValue;

    /// <summary>A press that travels this far inside a list scrolls the list instead.</summary>
    private const float DragDistance = 12;

    private readonly List<Hold> holds = [];

    public Control? Hovered { get; private set; }

    public void Step()
    {
        // Runs backwards because Release removes the entry at i.
        for (int i = holds.Count - 1; i >= 0; i--)
        {
            if (!ui.CanReach(holds[i].Control))
                Release(i);
        }
        foreach (var touch in world.Input.Touches)
            Follow(touch.Id, touch.Phase, ui.ToCanvas(touch.Position));
        StepMouse(world.Input);
    }

    private void StepMouse(InputState input)
    {
        var point = ui.ToCanvas(input.MousePosition);
        // Comes before the return for play, so that a hold begun in a menu can still end once no
        // menu is open.
        if (input.WasReleased(Key.Mouse0))
            Follow(MouseId, TouchPhase.Ended, point);

        // In play the mouse aims, and must not press the touch controls that it happens to lie over.
        if (ui.Menu is null || ui.Device != InputDevice.Mouse)
            Hovered = null;
        else if (input.HasMouseMoved)
            ui.Point(Hovered = ui.ControlAt(point));
        if (ui.Menu is null)
            return;

        if (input.IsHeld(Key.Mouse0))
            Follow(MouseId, input.Take(Key.Mouse0) ? TouchPhase.Began : TouchPhase.Held, point);
        if (input.Wheel != 0)
            ui.ControlAt(point)?.Object.FindAbove<ScrollList>()?.ScrollBy(-input.Wheel * ScrollList.Stride);
    }

    private void Follow(int id, TouchPhase phase, Vector2 point)
    {
        if (phase == TouchPhase.Began)
        {
            Press(id, point);
            return;
        }
        for (int i = 0; i < holds.Count; i++)
        {
            if (holds[i].Id != id)
                continue;
            // The last movement counts too: if it hands the hold to a list, the click test below
            // compares with the list, not the button first pressed.
            Drag(i, point);
            // Release runs within the test, so the hold ends wherever the pointer lifts, and
            // OnRelease comes before OnClick.
            if (phase == TouchPhase.Ended && Release(i) is var control && ui.ControlAt(point) == control)
                world.Call(control, static each => each.OnClick());
            return;
        }
    }

    private void Press(int id, Vector2 point)
    {
        var control = ui.ControlAt(point);
        if (control != ui.Editing)
            ui.Editing = null;
        if (control is null && ui.Menu?.Continue is { } proceed)
            world.Call(proceed, static each => each());
        // IsHeld is one flag, so a second finger on a held control gets no hold that could clear
        // it early.
        if (control is null or { IsHeld: true })
            return;
        control.IsHeld = true;
        holds.Add(new(id, control, point, point));
        ui.Point(control);
        try
        {
            control.OnPress(point);
        }
        catch (Exception exception)
        {
            world.Report(exception, control);
        }
    }

    private void Drag(int index, Vector2 point)
    {
        var hold = holds[index];
        if (
            MathF.Abs(point.Y - hold.Start.Y) > DragDistance
            && hold.Control.Object.Parent?.FindAbove<ScrollList>() is { Overflow: > 0 } list
        )
        {
            // Cleared here because Release will see only the list.
            hold.Control.IsHeld = false;
            hold = hold with { Control = list };
        }
        // Measured from the last point, not the start: from 100 by way of 108 to 113, the list
        // takes over and scrolls by 5, not 13.
        hold.Control.OnDrag(point, point - hold.Last);
        holds[index] = hold with { Last = point };
    }

    private Control Release(int index)
    {
        var control = holds[index].Control;
        holds.RemoveAt(index);
        control.IsHeld = false;
        if (control.Exists())
            world.Call(control, static each => each.OnRelease());
        return control;
    }

    private readonly record struct Hold(int Id, Control Control, Vector2 Start, Vector2 Last);
}
