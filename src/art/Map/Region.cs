namespace Vermilion.Art;

/// <summary>What lies on one side of a border. A province has its place's id, and its coastal waters the negative of that.</summary>
enum Region
{
    Sea,
    Hebei, Henan, Huainan, Jiangnan, Lingnan, Hedong, Guannei, Shannan, Jiannan, Longyou,
    Khitan, Japan, Korea, Tiele, Xi, EastTurks, Uighurs, Tuyuhun, Nanzhao, Persia,
    Gaochang, Kucha, Tibet, India, Arabia, WestTurks, Shule, Bolor, Tokhara, Rome,
    Wilds,
    Caspian,
    JapaneseWaters = -Japan,
    KoreanWaters = -Korea,
}
