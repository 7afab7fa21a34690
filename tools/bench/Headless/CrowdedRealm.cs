/*
 * Plays a headless game through its opening screens, then writes straight into its data until the
 * lists are full. Start comes first, since the game's data exists only once a reign has begun; it
 * staffs the provinces and fills the palace through two helpers. AddTroubles is optional and works
 * on that same data, giving some provinces back to their first countries. Open then shows one
 * panel at a time, and some of its subjects rely on what the other two set up.
 */
using Vermilion.Content;
using Vermilion.Persistence;
using Vermilion.Platform;
using Vermilion.Realm;

namespace Vermilion.Bench;

/// <summary>The fullest realm that a reign can have, in which every panel has something to show.</summary>
public static class CrowdedRealm
{
    const int Children = 100;

    /// <summary>A game with the longest names, all 30 provinces, 302 officials and 100 consorts, and 100 children.</summary>
    public static HeadlessGame Start(RawData raw)
    {
        var player = new HeadlessGame(raw, new SeededChance(1));
        player.BeginGame(0, "大漢天朝", "愛新覺羅", "太平興國", "歐陽承乾");
        var game = player.Game;

        foreach (var province in game.place) (province.countryId, province.money, province.food, province.loyalty) = (0, 500_000, 500_000, 90);
        StaffEveryProvince(game);
        FillInnerPalace(game);
        foreach (var item in game.item) item.count = 99;
        Array.Fill(player.UI.goal.king, PastEmperorState.Both);
        return player;
    }

    /// <summary>Gives the lists of states, wars and prisoners their rows too.</summary>
    public static void AddTroubles(CurrentData game)
    {
        // The first 16 provinces stay with country 0; the rest return to the country that the raw
        // data names. Place 16 is thus the first of these, and Open uses it for the panels about
        // other countries.
        foreach (var province in game.place.Skip(16)) province.countryId = game.raw.place[province.id].countryId;
        game.place[16].statusId = PlaceStatus.Scouted;
        game.war.Add(new War(game, 6, game.Capital.soldier, 100, 100, 1) { alliancePlaceId = 18, allianceSoldier = game.Capital.soldier });
        game.minister[^1].jobId = Post.Prisoner;
    }

    /// <summary>Opens a panel as the only one over the game screen, about a subject that suits it.</summary>
    public static void Open(HeadlessGame player, PanelField panel)
    {
        foreach (var layer in player.Stage.Root.Children.OfType<Layer>().Where(layer => layer.Dims)) layer.Visible = false;

        var game = player.Game;
        // The second argument is the panel's subject, -1 where none is picked. The minister panels
        // need someone at court, or First throws.
        player.UI.ShowPanel(panel.key, panel.key switch
        {
            "placeInfo" or "placeMilitary" or "placeDevelop" => 1,
            "placeEnemyInfo" or "countryPact" or "ministerScoutList" => 16,
            "ministerDetail" or "ministerJobList" or "ministerTitleList" or "ministerMoveList" or "childTeachList" =>
                game.minister.First(official => official.jobId == Post.CourtOfficial).id,
            "concubineJobList" => game.central.queenId,
            "warDetail" or "ministerItemList" or "concubineItemList" or "concubineMarryList" or "countryMarryList" => 0,
            _ => -1,
        });
        // Runs the delayed calls due within four seconds of the manual clock. Wait reports a
        // change only if one ran, so the stage is told again after it.
        player.Wait(4);
        player.Stage.Changed();
    }

    static void StaffEveryProvince(CurrentData game)
    {
        // The queue is filled at once, so the job changes below don't alter who is in it. Dequeue
        // throws if the posts outnumber the newcomers; any left over go to court.
        var newcomers = new Queue<Minister>(game.minister.Where(official => official.jobId == Post.NotAppeared));
        foreach (var province in game.place.Skip(1))
        {
            if (province.lordId == -1) Station(Post.Governor, province, Mission.None);
            for (var mission = Mission.Agriculture; mission <= Mission.PublicOrder; mission++) Station(Post.ProvincialOfficial, province, mission);
        }
        while (newcomers.Count > 0) Station(Post.CourtOfficial, game.Capital, Mission.None);
        foreach (var official in game.minister) official.loyalty = 100;

        void Station(int post, Place place, int mission)
        {
            var official = newcomers.Dequeue();
            (official.jobId, official.placeId, official.missionId) = (post, place.id, mission);
        }
    }

    static void FillInnerPalace(CurrentData game)
    {
        foreach (var consort in game.concubine.Where(consort => !consort.HasAppeared))
            consort.jobId = consort.jobId == Rank.FavouriteNotAppeared ? Rank.MaleFavourite : Rank.Maid;

        const string Characters = "仁義禮智信溫良恭儉讓";
        // Children already listed count too, and the list stops at 101. It must start with at
        // least one, or i would reach 100 and run past the ten characters.
        for (var i = 0; game.child.Count <= Children; i++)
        {
            // The two digits of i pick the characters, so no two names match: 37 takes those at 3
            // and 7, giving 李承智恭.
            var name = $"李承{Characters[i / 10]}{Characters[i % 10]}";
            var child = new Child(game, name, _motherId: i % 50, game.king.relatedChildId, ChildJob.Prince + i % 2);
            (child.age, child.p, child.loyalty) = (i % 19, [999, 120, 35, 999], 100);
            game.child.Add(child);
        }
    }
}
