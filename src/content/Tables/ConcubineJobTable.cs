/*
 * Lists the ranks and states a consort can hold, with the limit and salary of each. Special states
 * take their ids from Rank, the same constants that ConstantTable hands out, while the ordinary
 * ranks are plain numbers.
 */
namespace Vermilion.Content;

static class ConcubineJobTable
{
    /// <summary>
    /// Ids 3 to 21 run without a gap from high to low, and salary falls from 9 to 2 along them
    /// without rising. 冷宮 stands twice because it has two ids, one of them for male favourites.
    /// </summary>
    public static RawConcubineJob[] Rows() =>
    [
        // id, rank, most holders (0 for no limit), salary
        new(Rank.NotAppeared, "未出現", 0, 0),
        new(Rank.FavouriteNotAppeared, "男寵未出現", 0, 0),
        new(Rank.Empress, "皇后", 1, 10),
        new(3, "貴妃", 1, 9),
        new(4, "淑妃", 1, 9),
        new(5, "德妃", 1, 9),
        new(6, "賢妃", 1, 9),
        new(7, "昭儀", 1, 8),
        new(8, "昭容", 1, 8),
        new(9, "昭媛", 1, 8),
        new(10, "修儀", 1, 8),
        new(11, "修容", 1, 8),
        new(12, "修媛", 1, 8),
        new(13, "充儀", 1, 8),
        new(14, "充容", 1, 8),
        new(15, "充媛", 1, 8),
        new(16, "婕妤", 9, 7),
        new(17, "美人", 9, 6),
        new(18, "才人", 9, 5),
        new(19, "寶林", 27, 4),
        new(20, "御女", 27, 3),
        new(21, "采女", 27, 2),
        new(Rank.Maid, "宮女", 0, 1),
        new(Rank.ColdPalace, "冷宮", 0, 0),
        new(Rank.MaleFavourite, "男寵", 0, 1),
        new(Rank.FavouriteInColdPalace, "冷宮", 0, 0),
        new(Rank.Dead, "已故", 0, 0),
        new(Rank.WedToPrince, "許配", 0, 0),
        new(Rank.Dowager, "太后", 0, 0),
    ];
}
