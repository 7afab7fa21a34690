/*
 * Gives posts their Chinese names and salaries, for officials at court, in the provinces and out
 * of service. Rows builds a new array at each call.
 */
namespace Vermilion.Content;

static class MinisterJobTable
{
    /// <summary>
    /// Salaries run from 9 for the two highest posts down to 1; those who are not serving, such as
    /// the dead, rebels and captives, draw 0.
    /// </summary>
    public static RawMinisterJob[] Rows() =>
    [
        // id, post, salary
        new(Post.NotAppeared, "未出現", 0),
        new(Post.PrimeMinister, "宰相", 9),
        new(Post.GrandGeneral, "大將軍", 9),
        new(Post.Personnel, "吏部尚書", 7),
        new(Post.Revenue, "戶部尚書", 7),
        new(Post.Rites, "禮部尚書", 7),
        new(Post.War, "兵部尚書", 7),
        new(Post.Justice, "刑部尚書", 7),
        new(Post.Works, "工部尚書", 7),
        new(Post.Steward, "內侍總管", 5),
        new(Post.Tutor, "太傅", 4),
        new(Post.CourtOfficial, "中央一般", 2),
        new(Post.Spy, "間諜", 3),
        new(Post.Governor, "太守", 6),
        new(Post.ProvincialOfficial, "一般", 1),
        new(Post.Rebel, "謀反", 0),
        new(Post.Dead, "已故", 0),
        new(Post.Prisoner, "囚禁", 0),
        new(Post.Commoner, "庶民", 0),
        new(Post.Captive, "俘虜", 0),
    ];
}
