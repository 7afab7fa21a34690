namespace Vermilion.Platform;

public sealed partial class Stage
{
    /// <summary>Types what an input method or the keyboard gives.</summary>
    public void Type(string text)
    {
        // The input method's own commit of a composition that was settled, wherever the focus has gone since.
        if (text != settledComposition) Focus?.Type(text);
        settledComposition = "";
        Changed();
    }

    /// <summary>Types the clipboard, even when it holds the word that was just settled.</summary>
    public void Paste(string text)
    {
        settledComposition = "";
        Type(text);
    }

    /// <summary>Shows what an input method is composing; "" when it is done or gave up.</summary>
    /// <param name="start">Where in it the caret stands, in characters; -1 when the input method does not say.</param>
    /// <param name="length">
    /// How many characters from there the input method marks. Chewing marks the one after its caret. fcitx5 marks all that it
    /// composes in place and says that the caret is before it, where the player's next key will not go.
    /// </param>
    public void Compose(string composition, int start = -1, int length = -1)
    {
        var characters = composition.EnumerateRunes().Count();
        var caret = start < 0 || (start == 0 && length == characters) ? characters : start;

        // Keys pressed while a box lies over the inputs compose a word that nothing shows. The input method is told to clear
        // it at once, and its commit of it is kept from the input that has the keyboard next.
        if (composition != "" && Focus is null) (settledComposition, settled) = (composition, true);
        else if (composition != "") settledComposition = "";
        Focus?.Compose(composition, composition.EnumerateRunes().Take(caret).Sum(rune => rune.Utf16SequenceLength));
        Changed();
    }

    /// <summary>
    /// A key went down, whether or not the stage has a use for it, as a letter typed with the input method off. What comes
    /// after it is the player's own typing, never the input method's commit of a word that was settled before.
    /// </summary>
    public void KeyWentDown() => settledComposition = "";

    public void KeyPressed(Key key, bool shift = false)
    {
        KeyWentDown();

        // While an input method composes, the keys are its own.
        if (Front is not { } front || Focus is { Composition: not "" }) return;

        if (Focus?.Edit(key, shift) != true) Command(front, key, shift);
        Changed();
    }

    /// <summary>
    /// The window lost the keyboard to another. The input method's word that it has stopped composing never reaches the
    /// window then, so the composition is settled as a click settles it.
    /// </summary>
    public void KeyboardLost()
    {
        Settle(Focus);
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
