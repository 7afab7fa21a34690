namespace Vermilion.Content;

static class SystemHelp
{
    public const string StoryHistoryChoice = "";
    public const string GameSystem = "";
    public const string GameSetting = "";
}
