namespace Vermilion.Screens;

/// <summary>Sizes in canvas units.</summary>
public static class Measures
{
    /// <summary>The inner width of the action box and of the help and error box.</summary>
    public const int PanelWidth = 310;

    public const int PanelBorder = 2;

    /// <summary>Characters on one line of a box.</summary>
    public const int PanelMsgLength = 16;

    public const int PanelMsgHeight = 21;
    public const int PanelTitleHeight = 30;
    public const int PanelMsgSpace = 5;

    /// <summary>Also the pitch of a list's rows.</summary>
    public const int ButtonHeight = 40;

    public const int ButtonSpace = 5;
    public const int CloseButtonWidth = 30;
    public const int Button1Width = 300;
    public const int Button2Width = 147;
    public const int Button3Width = 100;
    public const int ListPanelWidth = 700;
    public const int PlaceImgWidth = 184;
    public const int PlaceImgHeight = 192;
    public const int ActionImageHeight = 225;

    /// <summary>The pitch of an info pop-up's grid.</summary>
    public const int LabelHeight = 30;

    public const int KingPanelWidth = 150;
}
