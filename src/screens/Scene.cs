/*
 * Builds the fixed tree of widgets once, in the constructor, and afterwards only switches what is
 * visible. The start, game and end layers go under the stage's root first, then the pop-ups are
 * made on the same root. ShowScreen chooses among the layers and ShowLocation among the views
 * inside the game layer, each hiding what it did not choose. UIControl creates the scene before
 * its boxes, panels and flow, which are therefore reached through it only later.
 */
using Vermilion.Platform;

namespace Vermilion.Screens;

/// <summary>The screens, pop-ups and boxes that always exist, stacked from the back to the front. Panels are built into them.</summary>
sealed class Scene
{
    const int KingTitleHeight = 56;

    static readonly Rect BesideKing = new(KingPanelWidth, 0, Stage.Canvas.Width - KingPanelWidth, Stage.Canvas.Height);

    /// <summary>
    /// Runs while ui is still being constructed. Host and raw are set by now, so the stage and the
    /// messages can be read, but Boxes and Flow are still null and may only be used in handlers
    /// that run later.
    /// </summary>
    public Scene(UIControl ui)
    {
        var root = ui.Host.Stage.Root;

        // Visible from the outset, so that a screen is up before ShowScreen is first called.
        startScreen = root.Add(new Layer { Name = "start", Visible = true, Tap = ui.ClickStartScreen });
        startScreen.Add(new Image { Path = "Img/Bg/start", Bounds = Stage.Canvas });
        startScreen.Add(Hint(ui.Message("startHint")));

        gameScreen = root.Add(new Layer { Name = "game" });
        palacePanel = gameScreen.Add(Background("palace", ""));
        privatePanel = gameScreen.Add(Background("private", "Img/Bg/visit"));
        politicPanel = gameScreen.Add(Background("politicPalace", "Img/Bg/court"));
        mapPanel = gameScreen.Add(new ProvinceMap { Name = "map", Path = "Img/Bg/map", Bounds = BesideKing, Visible = false });

        var kingFrame = gameScreen.Add(new Frame { Bounds = Stage.Canvas with { Width = KingPanelWidth }, TitleHeight = KingTitleHeight });
        kingTitle = [kingFrame.Add(KingTitleLine(0)), kingFrame.Add(KingTitleLine(1))];
        kingPanel = kingFrame.Add(new Widget { Name = "king", Bounds = kingFrame.Bounds.Inset(7, 0) });

        endScreen = root.Add(new Layer { Name = "end", Tap = ui.ClickEndScreen });
        endBg = endScreen.Add(new Image { Bounds = Stage.Canvas });
        endScreen.Add(Hint(ui.Message("endHint")));

        // The order of creation is the stacking order: the error box comes last, to stand in front
        // of the other pop-ups.
        selectPanel = new PopUp(root, "select");
        listPanel = new PopUp(root, "list");
        infoPanel = new PopUp(root, "info");
        // The lambda looks up ui.Boxes when it is called. Passing ui.Boxes.HideActionMsg itself
        // would read Boxes here, while it is null.
        actionPanel = new PopUp(root, "action", () => ui.Boxes.HideActionMsg());
        imagePanel = new PopUp(root, "image", () => ui.Boxes.HideMsg());
        msgPanel = new PopUp(root, "msg", () => ui.Boxes.HideMsg());
        errorMsgPanel = new PopUp(root, "errorMsg", () => ui.Boxes.HideErrorMsg());
    }

    public Layer startScreen { get; }

    public Layer gameScreen { get; }

    public Image palacePanel { get; }

    public Image privatePanel { get; }

    public Image politicPanel { get; }

    public ProvinceMap mapPanel { get; }

    /// <summary>The two lines over the emperor's panel.</summary>
    public Label[] kingTitle { get; }

    public Widget kingPanel { get; }

    public Layer endScreen { get; }

    public Image endBg { get; }

    public PopUp selectPanel { get; }

    public PopUp listPanel { get; }

    public PopUp infoPanel { get; }

    public PopUp actionPanel { get; }

    public PopUp imagePanel { get; }

    public PopUp msgPanel { get; }

    /// <summary>Help is shown in it too.</summary>
    public PopUp errorMsgPanel { get; }

    /// <summary>Makes one of the three screens the background.</summary>
    public void ShowScreen(Layer screen)
    {
        // A layer that is not in this array would leave all three hidden.
        foreach (var layer in (Layer[])[startScreen, gameScreen, endScreen]) layer.Visible = layer == screen;
    }

    /// <summary>Makes one of the emperor's three whereabouts the view beside his panel.</summary>
    public void ShowLocation(Image panel)
    {
        // The map is an Image too and counts as a fourth view, so opening it hides the palace,
        // private and court views.
        foreach (var view in (Image[])[palacePanel, privatePanel, politicPanel, mapPanel]) view.Visible = view == panel;
    }

    static Image Background(string name, string path) => new() { Name = name, Path = path, Bounds = BesideKing, Visible = false };

    static Label KingTitleLine(int line) => new() { Look = LabelLook.Title, FontSize = 17, Bounds = new(6, 5 + line * 23, KingPanelWidth - 12, 23) };

    /// <summary>
    /// Only the horizontal centring survives, as Y is then replaced.
    /// </summary>
    static Label Hint(string text) => new() { Text = text, Look = LabelLook.Hint, Bounds = Stage.Canvas.Centred(280, 30) with { Y = 425 } };
}
