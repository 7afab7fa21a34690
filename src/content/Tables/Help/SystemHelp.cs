namespace Vermilion.Content;

/// <summary>The help of the menus. Every help text is broken into lines by hand: the box holds 16 characters a line.</summary>
static class SystemHelp
{
    public const string StoryHistoryChoice = """
        達成成就，可解鎖歷史劇本。
        一朝終了，若史評可媲美其人，
        該帝王的劇本亦會開啟；
        唯萬世聖君須憑成就解鎖。
        已解鎖的劇本才會在此列出。
        """;

    public const string GameSetting = """
        此處記下歷代遇過的官員、妃嬪，
        以及曾經媲美的帝王。
        按「查看」可知各人的列傳，
        與尋得其人的門路。
        記錄各局共用，另開新局亦保留。
        """;

    public const string GameSystem = """
        如遇問題，或有建言，
        請到本專案的程式碼儲存庫回報。
        """;
}
