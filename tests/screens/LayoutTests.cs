/*
 * Measures the widgets of panels, boxes and lists and reports those that stick out, overlap or
 * shrink too far. CrowdedRealm supplies a game filled with long names and opens its panels; Faults
 * then walks the visible widgets and yields one sentence for each problem. Boxes are held to a
 * stricter rule through AssertBoxFits, which also demands the full font size. Two further tests
 * check that tiny windows can be painted and how a box's height follows from its text.
 */
using Vermilion.Art;
using Vermilion.Bench;
using Vermilion.Content;
using Vermilion.Platform;

namespace Vermilion.Tests.Screens;

/// <summary>Nothing is cut off, overlaps or leaves the canvas, measured in the real typeface.</summary>
public class LayoutTests
{
    /// <summary>Sixteen pixels in the window as it opens.</summary>
    const float SmallestReadable = 10;

    /// <summary>
    /// Marks that must not stand at the beginning of a line.
    /// </summary>
    const string ClosingPunctuation = "，。、；：？！…）」』》";

    static readonly RawData Raw = TestContent.Raw;

    [Fact]
    public void EveryPanelFitsWithTheLongestNamesAndEightDigitAmounts()
    {
        var player = CrowdedRealm.Start(Raw);
        var game = player.Game;
        foreach (var place in game.place) place.money = place.food = Raw.constant.general.generalMax;
        game.Capital.soldier = Raw.constant.general.generalMax;
        CrowdedRealm.AddTroubles(game);
        (game.king.gen, game.king.monthAge, game.king.age, game.king.life, game.king.p) = (12, 359, 89, 0, [1000, 1000, 1000, 1000]);
        // Saved once names and numbers are at their longest, so that a slot caption drawn from
        // this save is long as well.
        player.UI.SaveGame("0");

        // Collected over all the panels, so that one run names every problem and not just the
        // first.
        var faults = new List<string>();
        foreach (var panel in Raw.panelFieldList.Where(panel => panel.key != "king"))
        {
            CrowdedRealm.Open(player, panel);
            Assert.Equal(panel.key, player.Showing);
            // A list without rows would pass the measurements with nothing measured.
            Assert.True(player.Shown<ScrollView>().All(list => list.Children[0] is Row), $"{panel.key} has no rows to check.");
            // Each field named in the panel's data has to appear as a widget; the list panels are
            // exempt.
            if (!panel.key.EndsWith("List", StringComparison.Ordinal))
                Assert.Empty(panel.name.Except(player.Shown<Widget>().Select(widget => widget.Name)));
            faults.AddRange(Faults(player).Select(fault => $"{panel.key}: {fault}"));
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    [Fact]
    public void EveryHelpBiographyAndConditionFitsItsBoxAtFullSize()
    {
        var player = CrowdedRealm.Start(Raw);
        Array.Fill(player.UI.goal.concubine, 1);

        // Panel, button and row for each click, with -1 where a help button belongs to no row.
        var buttons = Raw.panelFieldList.Where(panel => panel.help != "").Select(panel => (panel.key, "help", -1))
            .Concat(GoalButtons("ministerGoalList", "Minister", Raw.minister.Count))
            .Concat(GoalButtons("concubineGoalList", "Concubine", Raw.concubine.Count))
            .Concat(GoalButtons("kingGoalList", "King", Raw.pKing.Count));
        foreach (var (panel, button, id) in buttons)
        {
            player.UI.ClickButton(panel, button, id, -1);
            AssertBoxFits(player);
            // Closes the box, since AssertBoxFits expects a single paragraph on the screen.
            player.TapAnywhere();
        }

        static IEnumerable<(string, string, int)> GoalButtons(string list, string who, int count) =>
            Enumerable.Range(0, count).SelectMany(id => new[] { (list, $"show{who}Obtain", id), (list, $"show{who}Desc", id) });
    }

    [Fact]
    public void EveryEventAndActionTextFitsTheActionBox()
    {
        var player = CrowdedRealm.Start(Raw);
        // Nine names of four characters fill the placeholders at their widest. Action texts also
        // get one loyalty change for each effect they list.
        string[] longNames = [.. Enumerable.Repeat("歐陽承乾", 9)];
        var texts = Raw.eventList.Select(row => row.Output(longNames))
            .Concat(Raw.actionList.Select(row => row.Output(longNames) + string.Concat(row.effectId.Select(_ => "歐陽承乾忠誠+20 "))));

        foreach (var text in texts)
        {
            player.UI.Boxes.ShowActionPanel(new("msg", text));
            AssertBoxFits(player);
        }
    }

    /// <summary>A tiling window manager pays no heed to a window's smallest size.</summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(900, 2)]
    [InlineData(7, 500)]
    public void ASliverOfAWindowCanBePainted(int width, int height)
    {
        var player = CrowdedRealm.Start(Raw);
        using var painter = new StagePainter(player.Stage);
        foreach (var key in (string[])["map", "ministerList", "placeMilitary"])
        {
            CrowdedRealm.Open(player, Raw.panelField[key]);
            // The real check is that painting does not throw at such a size; the width only
            // confirms that the frame has the size asked for.
            using var frame = painter.Snapshot(width, height);
            Assert.Equal(width, frame.Width);
        }
    }

    /// <summary>
    /// The height is 40 plus 21 a line: sixteen characters make 61, a seventeenth starts a second
    /// line for 82, and two breaks make three lines for 103. Narrow digits count like any other
    /// character.
    /// </summary>
    [Theory]
    [InlineData("", 40)]
    [InlineData("一二三四五六七八九十一二三四五六", 61)]
    [InlineData("12345678901234567", 82)]
    [InlineData("一\n二\n三", 103)]
    public void ABoxHasALineForEverySixteenCharactersAndMoreWhereTheTextBreaks(string text, int height)
    {
        var player = new HeadlessGame(Raw, new SeededChance(1));
        player.UI.Boxes.ShowHelpMsg(text);
        Assert.Equal(Stage.Canvas.Centred(314, height + 4), player.Shown<Frame>().Single().Area);
    }

    static void AssertBoxFits(HeadlessGame player)
    {
        var text = player.Shown<Paragraph>().Single();
        // Set gives back the size it settled on, and a size other than the paragraph's own means
        // that the text was shrunk to fit.
        var (_, size, _) = text.Set(player.Stage.Metrics);
        Assert.Empty(Faults(player));
        Assert.True(size == text.FontSize, $"Set at {size}: {text.Text}");
    }

    static IEnumerable<string> Faults(HeadlessGame player)
    {
        var metrics = player.Stage.Metrics;
        foreach (var widget in Everything(player.Front))
        {
            var room = widget.Parent!.Area;
            // Rows below the visible part of a list are reached by scrolling, so its room is as
            // high as its content. Its width is not extended.
            if (widget.Parent is ScrollView list) room = room with { Height = Math.Max(room.Height, list.ContentHeight) };
            if (!Within(widget.Area, room)) yield return $"{Describe(widget)} sticks out";

            if (widget is Captioned line && line.FittedSize(metrics) < SmallestReadable) yield return $"{Describe(widget)} is too small to read";
            // The placeholder is measured only while the input is empty.
            if (widget is TextInput { Line: "" } input && input.PlaceholderSize(metrics) < SmallestReadable)
                yield return $"{Describe(widget)} has a placeholder too long to read";
            // The var pattern always matches and only gives names to the lines and the size.
            if (widget is Paragraph text && text.Set(metrics) is var (lines, size, _))
            {
                if (size < 16) yield return $"{Describe(widget)} is too long";
                // Blank lines are passed over, as they have no first character to look at.
                if (lines.FirstOrDefault(set => set != "" && ClosingPunctuation.Contains(set[0])) is { } first)
                    yield return $"{Describe(widget)} has a line that begins with punctuation: {first}";
            }

            // Compares a widget only with the siblings before it, so a pair is reported once and a
            // child is never held against its own parent.
            foreach (var other in widget.Parent.Children.TakeWhile(other => other != widget))
                if (TakesRoom(widget) && TakesRoom(other) && widget.Area.Overlaps(other.Area))
                    yield return $"{Describe(widget)} overlaps {Describe(other)}";
        }
    }

    /// <summary>Also what a list has scrolled out of sight.</summary>
    static IEnumerable<Widget> Everything(Widget parent) =>
        parent.Children.Where(child => child.Visible).SelectMany(child => Everything(child).Prepend(child));

    /// <summary>Backgrounds and the court's figures lie under everything, and a few provinces' rectangles share a corner.</summary>
    static bool TakesRoom(Widget widget) =>
        widget is (Captioned or Paragraph or Image { Bounds.Width: < 500 }) and not Button { Look: ButtonLook.Province };

    /// <summary>
    /// Touching the edge still counts as inside.
    /// </summary>
    static bool Within(Rect inner, Rect outer) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Right <= outer.Right && inner.Bottom <= outer.Bottom;

    /// <summary>
    /// Adds the caption where there is one; for other widgets that part stays empty.
    /// </summary>
    static string Describe(Widget widget) => $"{widget.GetType().Name} {widget.Name} {(widget as Captioned)?.Line}";
}
