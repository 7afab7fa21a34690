using Vermilion.Platform;

namespace Vermilion.Screens;

/// <summary>The screens, pop-ups and boxes that always exist, stacked from the back to the front. Panels are built into them.</summary>
sealed class Scene
{
    const int KingTitleHeight = 56;

    static readonly Rect BesideKing = new(KingPanelWidth, 0, Stage.Canvas.Width - KingPanelWidth, Stage.Canvas.Height);

    public Scene(UIControl ui)
    {
        var root = ui.Host.Stage.Root;

        StartScreen = root.Add(new Layer { Name = "start", Visible = true, Tap = ui.ClickStartScreen });
        StartScreen.Add(new Image { Path = "Img/Bg/start", Bounds = Stage.Canvas });
        StartScreen.Add(Hint(ui.Message("startHint")));

        GameScreen = root.Add(new Layer { Name = "game" });
        PalacePanel = GameScreen.Add(Background("palace", ""));
        PrivatePanel = GameScreen.Add(Background("private", "Img/Bg/visit"));
        PoliticPanel = GameScreen.Add(Background("politicPalace", "Img/Bg/court"));
        MapPanel = GameScreen.Add(new ProvinceMap { Name = "map", Path = "Img/Bg/map", Bounds = BesideKing, Visible = false });

        var kingFrame = GameScreen.Add(new Frame { Bounds = Stage.Canvas with { Width = KingPanelWidth }, TitleHeight = KingTitleHeight });
        KingTitle = [kingFrame.Add(KingTitleLine(0)), kingFrame.Add(KingTitleLine(1))];
        KingPanel = kingFrame.Add(new Widget { Name = "king", Bounds = kingFrame.Bounds.Inset(7, 0) });

        EndScreen = root.Add(new Layer { Name = "end", Tap = ui.ClickEndScreen });
        EndBg = EndScreen.Add(new Image { Bounds = Stage.Canvas });
        EndScreen.Add(Hint(ui.Message("endHint")));

        Select = new PopUp(root, "select");
        List = new PopUp(root, "list");
        Info = new PopUp(root, "info");
        ActionBox = new PopUp(root, "action", () => ui.Boxes.HideActionMsg());
        ImageBox = new PopUp(root, "image", () => ui.Boxes.HideMsg());
        MsgBox = new PopUp(root, "msg", () => ui.Boxes.HideMsg());
        ErrorBox = new PopUp(root, "errorMsg", () => ui.Boxes.HideErrorMsg());
    }

    public Layer StartScreen { get; }

    public Layer GameScreen { get; }

    public Image PalacePanel { get; }

    public Image PrivatePanel { get; }

    public Image PoliticPanel { get; }

    public ProvinceMap MapPanel { get; }

    /// <summary>The two lines over the emperor's panel.</summary>
    public Label[] KingTitle { get; }

    public Widget KingPanel { get; }

    public Layer EndScreen { get; }

    public Image EndBg { get; }

    public PopUp Select { get; }

    public PopUp List { get; }

    public PopUp Info { get; }

    public PopUp ActionBox { get; }

    public PopUp ImageBox { get; }

    public PopUp MsgBox { get; }

    /// <summary>Help is shown in it too.</summary>
    public PopUp ErrorBox { get; }

    /// <summary>Makes one of the three screens the background.</summary>
    public void ShowScreen(Layer screen)
    {
        foreach (var layer in (Layer[])[StartScreen, GameScreen, EndScreen]) layer.Visible = layer == screen;
    }

    /// <summary>Makes one of the emperor's three whereabouts the view beside his panel.</summary>
    public void ShowLocation(Image panel)
    {
        foreach (var view in (Image[])[PalacePanel, PrivatePanel, PoliticPanel, MapPanel]) view.Visible = view == panel;
    }

    static Image Background(string name, string path) => new() { Name = name, Path = path, Bounds = BesideKing, Visible = false };

    static Label KingTitleLine(int line) => new() { Look = LabelLook.Title, FontSize = 17, Bounds = new(6, 5 + line * 23, KingPanelWidth - 12, 23) };

    static Label Hint(string text) => new() { Text = text, Look = LabelLook.Hint, Bounds = Stage.Canvas.Centred(280, 30) with { Y = 425 } };
}
