/*
 * Turns presses, moves, releases and wheel notches into taps, text selection and scrolling on the
 * front layer. A press records the widget under it and may set a drag action, which later moves
 * run. A release taps only the widget that was pressed, and only if it is still under the pointer.
 * Dragging a list clears Pressed, so letting go then taps nothing.
 */
namespace Vermilion.Platform;

public sealed partial class Stage
{
    /// <summary>A press on a list that moves further than this is a drag, and no longer a tap.</summary>
    const float DragThreshold = 6;

    const float WheelStep = 80;

    Point? pointer;
    bool dragging;

    /// <summary>What moving the pointer does while its button is down.</summary>
    Action<Point>? drag;

    public Widget? Hovered { get; private set; }

    public Widget? Pressed { get; private set; }

    public void PointerMoved(Point point)
    {
        pointer = point;
        drag?.Invoke(point);
        if (drag is not null || Front?.HitTest(point) != Hovered) Changed();
    }

    public void PointerLeft()
    {
        pointer = null;
        Changed();
    }

    public void PointerPressed(Point point)
    {
        pointer = point;
        Pressed = Front?.HitTest(point);
        if (Pressed is TextInput input) PressInput(input, point);
        else if (ListAround(Pressed) is { Scrolls: true } list) PressList(list, point);
        Changed();
    }

    public void PointerReleased(Point point)
    {
        var tapped = Pressed == Front?.HitTest(point) ? Pressed : null;
        (pointer, Pressed, drag, dragging) = (point, null, null, false);
        if (tapped is Button button) Click(button);
        else if (tapped is Dropdown dropdown) Unfold(dropdown);
        else if (tapped is Layer layer) layer.Tap?.Invoke();
        Changed();
    }

    /// <param name="notches">Positive away from the player, which scrolls up.</param>
    public void Wheel(float notches)
    {
        if (FrontList is not { } list) return;
        list.Offset -= notches * WheelStep;
        Changed();
    }

    ScrollView? FrontList => Front?.ShownDescendants().OfType<ScrollView>().FirstOrDefault();

    static ScrollView? ListAround(Widget? widget) => widget?.Lineage.OfType<ScrollView>().FirstOrDefault();

    void Click(Button button)
    {
        // Settled first, so that the button's action finds the composed words already in the
        // input's text.
        Settle(Focus);
        button.Click();
    }

    void PressInput(TextInput input, Point point)
    {
        Focus = input;
        // The composition is shown at the caret, so the caret stays put until it ends.
        if (input.Composition != "") return;

        input.PointAt(point.X, selecting: false, metrics);
        drag = to => input.PointAt(to.X, selecting: true, metrics);
    }

    void PressList(ScrollView list, Point from)
    {
        if (list.Bar.Contains(from))
        {
            // Keeps the grabbed point of the thumb under the pointer. A press elsewhere on the bar
            // brings the thumb's middle there, as far as the ends allow.
            var grip = list.Thumb.Contains(from) ? from.Y - list.Thumb.Y : list.Thumb.Height / 2;
            (Pressed, dragging) = (null, true);
            drag = to => list.MoveThumbTo(to.Y - grip);
            drag(from);
            return;
        }

        // Moves count from the press: from offset 100, dragging up 10 units gives 110, while 5
        // units leave it a tap.
        var offset = list.Offset;
        drag = to =>
        {
            if (Math.Abs(to.Y - from.Y) > DragThreshold) (Pressed, dragging) = (null, true);
            if (dragging) list.Offset = offset + from.Y - to.Y;
        };
    }
}
