namespace Vermilion.Platform;

public sealed partial class Stage
{
    public void Type(string text)
    {
        Focus?.Type(text);
        Changed();
    }

    /// <summary>Shows what an input method is composing; "" when it is done or gave up.</summary>
    public void Compose(string composition, int caret)
    {
        Focus?.Compose(composition, caret);
        Changed();
    }

    public void KeyPressed(Key key, bool shift = false)
    {
        // While an input method composes, the keys are its own.
        if (Front is not { } front || Focus is { Composition: not "" }) return;

        if (Focus?.Edit(key, shift) != true) Command(front, key, shift);
        Changed();
    }

    void Command(Layer front, Key key, bool shift)
    {
        var inputs = front.ShownDescendants().OfType<TextInput>().ToList();
        var focused = Focus is { } focus ? inputs.IndexOf(focus) : -1;
        var shortcut = front.ShownDescendants().OfType<Button>().FirstOrDefault(button => button.Shortcut == key);

        if (key == Key.Tab && inputs.Count > 0) MoveFocus(inputs[(shift ? Math.Max(focused, 0) + inputs.Count - 1 : focused + 1) % inputs.Count]);
        else if (key == Key.Enter && focused >= 0 && focused < inputs.Count - 1) MoveFocus(inputs[focused + 1]);
        else if (shortcut is not null) shortcut.Click();
        else if (key is Key.Enter or Key.Space or Key.Escape) front.Tap?.Invoke();
        else if (FrontList is { } list) Scroll(list, key);
    }

    void MoveFocus(TextInput input)
    {
        Focus = input;
        input.Edit(Key.SelectAll);
    }

    static void Scroll(ScrollView list, Key key) => list.Offset += key switch
    {
        Key.Up => -WheelStep / 2,
        Key.Down => WheelStep / 2,
        Key.PageUp => -list.Bounds.Height,
        Key.PageDown => list.Bounds.Height,
        Key.Home => -list.ContentHeight,
        Key.End => list.ContentHeight,
        _ => 0,
    };
}
