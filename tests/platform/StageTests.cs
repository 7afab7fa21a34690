using Vermilion.Platform;

namespace Vermilion.Tests.Platform;

public class StageTests
{
    readonly Stage stage = new(new FixedPitch());
    readonly Layer layer;
    readonly List<string> clicks = [];

    public StageTests() => layer = stage.Root.Add(new Layer { Visible = true });

    [Fact]
    public void AButtonActsOnReleaseAndOnlyWhereItWasPressed()
    {
        var button = layer.Add(Button("a", new(0, 0, 100, 40)));
        layer.Add(Button("b", new(100, 0, 100, 40)));

        stage.PointerPressed(new(10, 10));
        Assert.Same(button, stage.Pressed);
        stage.PointerReleased(new(110, 10));
        Assert.Empty(clicks);

        Tap(10, 10);
        Assert.Equal(["a"], clicks);
    }

    [Fact]
    public void OnlyTheFrontLayerTakesTapsAndKeys()
    {
        layer.Add(Button("behind", new(0, 0, 100, 40))).Shortcut = Key.Escape;
        var input = stage.Focus = layer.Add(Input());
        var box = stage.Root.Add(new Layer { Visible = true, Tap = () => clicks.Add("box") });

        Tap(10, 10);
        stage.KeyPressed(Key.Escape);
        stage.Type("甲");
        box.Visible = false;
        stage.Type("乙");

        Assert.Equal(["box", "box"], clicks);
        Assert.Equal("乙", input.Text);
    }

    [Fact]
    public void AListScrollsByDragWheelAndBarAndADragIsNotATap()
    {
        var list = layer.Add(new ScrollView { Bounds = new(0, 0, 200, 200), ContentHeight = 4000 });
        for (var i = 0; i < 100; i++) list.Add(Button(i.Text(), new(0, 40 * i, 100, 40)));

        Drag(new(10, 150), new(10, 50));
        Assert.Equal(100, list.Offset);
        Assert.Empty(clicks);

        Drag(new(10, 30), new(10, 33));
        Assert.Equal(["3"], clicks);

        stage.Wheel(50);
        Assert.Equal(0, list.Offset);

        Drag(list.Thumb.Centre, new(195, 470));
        Assert.Equal(["95", "96", "97", "98", "99"], list.ShownChildren.Select(row => row.Name));
    }

    [Fact]
    public void ALongDropdownNearTheBottomUnfoldsWithinTheCanvas()
    {
        var dropdown = layer.Add(new Dropdown { Options = [.. Enumerable.Range(0, 30).Select(i => i.Text())], Bounds = new(0, 400, 200, 28) });

        Tap(10, 410);
        var list = stage.Front!.ShownDescendants().OfType<ScrollView>().Single();
        stage.Wheel(-100);
        Tap(10, list.Area.Bottom - 5);

        Assert.InRange(list.Area.Y, 0, 400 - list.Area.Height);
        Assert.Equal("29", dropdown.Line);
        Assert.Same(layer, stage.Front);
    }

    [Fact]
    public void MovingWithinOneWidgetAsksForNoPaint()
    {
        layer.Add(Button("a", new(0, 0, 100, 40)));
        stage.PointerMoved(new(10, 10));
        stage.NeedsPaint = false;

        stage.PointerMoved(new(20, 20));
        Assert.False(stage.NeedsPaint);
        stage.PointerMoved(new(200, 20));
        Assert.True(stage.NeedsPaint);
    }

    [Theory]
    [InlineData(false, "甲乙丙丁戊", "甲乙丙丁")]
    [InlineData(false, "Augustus1", "Augustus")]
    [InlineData(false, "甲\n乙", "甲乙")]
    [InlineData(true, "-1-2a,3", "-123")]
    [InlineData(true, "－１２０", "-120")]
    [InlineData(true, "1\uFFFE0½²", "10")]
    public void AnInputTakesOnlyWhatFits(bool numeric, string typed, string kept)
    {
        stage.Focus = layer.Add(Input(numeric));
        stage.Type(typed);
        Assert.Equal(kept, stage.Focus!.Text);
    }

    /// <summary>The input has 182 units beside its caret, and the fixed pitch sets a character as wide as it is high.</summary>
    [Theory]
    [InlineData("0-100", 18)]
    [InlineData("一二三四五六七八九十一二三四五六七八九十", 9.1)]
    public void APlaceholderShrinksToFitItsInput(string placeholder, double size)
    {
        var input = layer.Add(new TextInput { MaxColumns = 8, Placeholder = placeholder, Bounds = new(0, 100, 200, 30) });
        Assert.Equal(size, input.PlaceholderSize(stage.Metrics), precision: 3);
    }

    [Fact]
    public void EditingKeysMoveSelectAndEraseWholeCharacters()
    {
        var input = stage.Focus = layer.Add(Input());
        stage.Type("甲𠀀乙");
        stage.KeyPressed(Key.Left);
        stage.KeyPressed(Key.Backspace);
        Assert.Equal("甲乙", input.Text);

        stage.KeyPressed(Key.Home, shift: true);
        stage.Type("丙");
        stage.KeyPressed(Key.Delete);
        Assert.Equal("丙", input.Text);
    }

    [Fact]
    public void ACompositionShowsAtTheCaretAndKeepsTheKeysUntilItIsCommitted()
    {
        var input = stage.Focus = layer.Add(Input());
        layer.Add(Button("ok", new(0, 0, 100, 40))).Shortcut = Key.Enter;
        stage.Type("李");
        stage.KeyPressed(Key.Home);

        stage.Compose("ㄊㄤˊ", 3);
        stage.KeyPressed(Key.Enter);
        Assert.Equal(("ㄊㄤˊ李", "李"), (input.Line, input.Text));
        Assert.Empty(clicks);

        stage.Type("唐");
        stage.KeyPressed(Key.Enter);
        Assert.Equal("唐李", input.Line);
        Assert.Equal(["ok"], clicks);
    }

    [Fact]
    public void ClickingOnInTheMiddleOfACompositionKeepsItAndFreesTheKeys()
    {
        var first = stage.Focus = layer.Add(Input());
        var second = layer.Add(new TextInput { MaxColumns = 8, Bounds = new(0, 200, 200, 30) });
        var box = stage.Root.Add(new Layer());
        layer.Add(new Button { Bounds = new(0, 0, 100, 40), Click = () => box.Visible = true });

        stage.Compose("大唐", 2);
        Tap(10, 210);
        stage.Compose("李明", 2);
        Tap(10, 10);
        Assert.Equal(("大唐", "李明"), (first.Text, second.Text));

        box.Visible = false;
        stage.KeyPressed(Key.Backspace);
        Assert.Equal("李", second.Line);
    }

    /// <summary>
    /// What input methods send while the player composes a word in the first input and then clicks the second, as SDL
    /// delivers it: "~" shows a composition and a bare "~" ends it, "+" commits text, "@" is the click, "!" the window losing
    /// the keyboard, "^" a Backspace, "#" a key that the stage has no use for, such as a letter, and "[" and "]" a box that
    /// opens over the inputs and closes again.
    /// </summary>
    [Theory]
    // IBus with Chewing commits the word again once it is told to start afresh, by then into the second input.
    [InlineData("~珠勿 @ ~ +珠勿", "珠勿", "")]
    // IBus with libpinyin commits nothing.
    [InlineData("~名 @ ~", "名", "")]
    // fcitx5 composes pinyin in place, and may commit the keys themselves.
    [InlineData("~zhu @ ~ +zhu", "", "")]
    // Chewing halfway through a syllable.
    [InlineData("~珠ㄓㄨ @ ~ +珠ㄓㄨ", "珠", "")]
    // The clear that the input method sends while another window has the keyboard never arrives.
    [InlineData("~名字 ! ^", "名", "")]
    // The next word is composed afresh, and may well be the same.
    [InlineData("~名 @ ~ ~名 +名", "名", "名")]
    // The input method lets the keys through once it is off, and the player types the same letter that it was composing.
    [InlineData("~l @ ~ # +l # +i", "", "li")]
    // A word composed under a box is dropped, and so is the commit of it once the input method starts afresh.
    [InlineData("~名 [ +名 ~字 ~ ] +字", "名", "")]
    public void AWordBeingComposedLandsOnceInTheInputItWasComposedIn(string sequence, string first, string second)
    {
        var inputs = (First: stage.Focus = layer.Add(Input()), Second: layer.Add(new TextInput { MaxColumns = 8, Bounds = new(0, 200, 200, 30) }));
        var box = stage.Root.Add(new Layer());
        foreach (var step in sequence.Split(' '))
        {
            switch (step[0])
            {
                case '~': stage.Compose(step[1..]); break;
                case '+': stage.Type(step[1..]); break;
                case '@': Tap(10, 210); break;
                case '!': stage.KeyboardLost(); break;
                case '^': stage.KeyPressed(Key.Backspace); break;
                case '#': stage.KeyWentDown(); break;
                case '[': box.Visible = true; stage.Changed(); break;
                case ']': box.Visible = false; stage.Changed(); break;
            }
        }
        Assert.Equal((first, second), (inputs.First.Text, inputs.Second.Text));
    }

    [Fact]
    public void AWordComposedUnderABoxIsShownNowhereAndDroppedAtOnce()
    {
        var input = stage.Focus = layer.Add(Input());
        stage.Root.Add(new Layer { Visible = true });
        stage.Changed();

        stage.Compose("ㄉ");
        Assert.Equal((true, ""), (stage.TakeSettled(), input.Line));
        Assert.False(stage.TakeSettled());
    }

    /// <summary>Chewing marks the character after its caret, and fcitx5 the whole of what it composes in place. Not every input method says.</summary>
    [Theory]
    [InlineData("大ㄊㄤ", 1, 1, 1)]
    [InlineData("𠀀ㄊㄤ", 1, 1, 2)]
    [InlineData("zhu", 0, 3, 3)]
    [InlineData("𠀀名", 0, 2, 3)]
    [InlineData("大唐", 2, 0, 2)]
    [InlineData("大唐", -1, -1, 2)]
    public void TheCaretOfACompositionStandsWhereThePlayerTypesNext(string composition, int start, int length, int caret)
    {
        var input = stage.Focus = layer.Add(Input());
        stage.Compose(composition, start, length);
        Assert.Equal(caret, input.CompositionCaret);
    }

    [Theory]
    [InlineData("一二三四五六七", "一二三四五|六七")]
    [InlineData("一二三四五。六", "一二三四|五。六")]
    [InlineData("一二三四「五」", "一二三四|「五」")]
    [InlineData("一二 智慧+30 ", "一二|智慧+30")]
    [InlineData("一\n\n二　　　　　　　　", "一||二")]
    [InlineData("。。。。。。", "。。。。。|。")]
    public void LinesBreakWhereChineseAllows(string text, string lines) =>
        Assert.Equal(lines.Split('|'), LineBreaker.Wrap(text, width: 50, size: 10, stage.Metrics));

    Button Button(string name, Rect bounds) => new() { Name = name, Bounds = bounds, Click = () => clicks.Add(name) };

    static TextInput Input(bool numeric = false) => new() { MaxColumns = 8, Numeric = numeric, Bounds = new(0, 100, 200, 30) };

    void Tap(float x, float y) => Drag(new(x, y), new(x, y));

    void Drag(Point from, Point to)
    {
        stage.PointerPressed(from);
        stage.PointerMoved(to);
        stage.PointerReleased(to);
    }

    sealed class FixedPitch : ITextMetrics
    {
        public float Measure(string text, float size) => text.Length * size;
    }
}
