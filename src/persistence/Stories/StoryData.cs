using Vermilion.Content;
using Vermilion.Platform;
using Vermilion.Realm;

namespace Vermilion.Persistence;

/// <summary>Authors the scenarios. The build runs it; the game only reads what it wrote.</summary>
public static class StoryData
{
    /// <summary>A scenario's resource is this, followed by its story id.</summary>
    public const string storyPath = "Data/Story";

    const int PlainStoryCount = 3;

    /// <summary>The places after these are the lands of the foreign states, in the states' order.</summary>
    const int HomeProvinceCount = 10;

    const int StartingRate = 50;

    public static IEnumerable<int> StoryIds(RawData raw) =>
        Enumerable.Range(0, PlainStoryCount).Concat(raw.pKing.Where(row => row.story == 1).Select(row => RawPKing.FirstStoryId + row.id));

    public static void Create(string _filePath, RawData raw, ResourceFolder resources)
    {
        foreach (var id in StoryIds(raw))
        {
            // Setting a game up asks nothing of a player, a screen or the dice.
            var game = new CurrentData(raw, host: null!);
            game.AssignStory(StoryTable.Stories[id]);
            new SaveData().StorySave(game, _filePath + id.Text(), resources);
        }
    }

    static void AssignStory(this CurrentData game, Story story)
    {
        game.AssignEmperor(story);
        game.AssignPlace(StoryTable.Governors, story.Provinces);
        game.AssignCapital(story);
        game.AssignCourt(story);
        game.AssignFamily(story);
        game.CompleteBuilding(story.Buildings);
    }

    static void AssignEmperor(this CurrentData game, Story story)
    {
        var king = game.king;
        (king.gen, king.age, king.p) = (story.Generation, story.Age, [.. story.Abilities]);
        king.health = game.raw.constant.king.healthMax;
        king.happy = game.raw.constant.king.happyMax;
        king.life = king.LifeAtAccession;
    }

    /// <summary>Home provinces that the realm does not get are in revolt.</summary>
    static void AssignPlace(this CurrentData game, int[] governors, int[] provinces)
    {
        foreach (var place in game.place.Skip(1))
            place.countryId = place.id <= HomeProvinceCount ? game.raw.constant.general.rebelCountryId : place.id - HomeProvinceCount;
        foreach (var (governor, province) in governors.Zip(provinces))
        {
            game.place[province].countryId = Country.RealmId;
            game.minister[governor].placeId = province;
            game.minister[governor].jobId = Post.Governor;
        }
        game.king.startPlaceNo = provinces.Length;
    }

    static void AssignCapital(this CurrentData game, Story story)
    {
        game.central.transferRate = game.central.foodRate = StartingRate;
        game.Capital.money = story.CapitalMoney;
        if (story.CapitalSoldiers is { } soldiers) game.Capital.soldier = soldiers;
    }

    static void AssignCourt(this CurrentData game, Story story)
    {
        foreach (var (office, holder) in StoryTable.OfficeHolders.Index()) game.minister[holder].jobId = Post.GrandGeneral + office;
        if (story.PrimeMinister is { } primeMinister) game.minister[primeMinister].jobId = Post.PrimeMinister;
        game.AssignMinisterCommon([StoryTable.CourtOfficial, .. story.Court, .. StoryTable.Governors]);
    }

    static void AssignMinisterCommon(this CurrentData game, int[] officials)
    {
        foreach (var official in officials.Select(id => game.minister[id]).Where(official => !official.HasAppeared))
            official.jobId = Post.CourtOfficial;
    }

    static void AssignFamily(this CurrentData game, Story story)
    {
        // The name input will append the emperor's own record, after his heir's if he has one.
        var emperorId = game.king.relatedChildId = story.Heir is null ? 0 : 1;
        foreach (var (id, rank) in story.Consorts)
        {
            game.concubine[id].jobId = rank;
            game.concubine[id].husbandId = rank == Rank.Dowager ? -1 : emperorId;
        }
        if (story.Heir is not { } heir) return;

        int[] abilities = [.. Enumerable.Repeat(heir.Ability, Ability.Count)];
        game.child.Add(new Child(game, heir.Age, abilities, heir.Loyalty, heir.Mother, emperorId));
    }

    static void CompleteBuilding(this CurrentData game, int[] buildings)
    {
        foreach (var id in buildings) game.building[id].complete = game.building[id].time;
    }
}
