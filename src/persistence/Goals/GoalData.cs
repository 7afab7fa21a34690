/*
 * Holds the achievements, settings and daily ad count kept across games, and is itself the object
 * that Json reads and writes. Storage makes it in one of two ways: the constructor that takes a
 * path lays the stored text over the fields and refuses it if unsound, while Create fills in
 * first-run values. After that the Update methods set marks and hand the whole record back to
 * storage. An index into king, minister or concubine is a row of the matching content table, so
 * the lengths must equal the row counts.
 */
using Vermilion.Content;
using Vermilion.Platform;
using Vermilion.Realm;

namespace Vermilion.Persistence;

/// <summary>
/// The record that outlives every game. Marks and switches are written at once; best values rise in memory and go with
/// the next write, save or exit.
/// </summary>
public sealed partial class GoalData : ByName, IGoalRecord
{
    const int Met = 1;
    const int AdsPerDay = 10;

    [NotStored] public string filePath = "";
    public bool soundEffect;
    public bool soundBGM;
    public int adProgress;
    public string todaysDate = "";
    public int age;
    public int p0;
    public int p1;
    public int p2;
    public int p3;
    public int ministerCount;
    public int concubineCount;
    public int childCount;
    public int buildingCount;
    public int placeCount;
    public int richCount1;
    public int richCount2;
    public int richCount3;

    /// <summary>A <see cref="PastEmperorState"/> for each past emperor.</summary>
    public int[] king = [];

    public int[] minister = [];
    public int[] concubine = [];

    readonly Storage storage;

    internal GoalData(Storage storage) => this.storage = storage;

    /// <exception cref="InvalidDataException">The stored record does not fit the content.</exception>
    internal GoalData(string _filePath, Storage storage) : this(storage)
    {
        filePath = _filePath;
        Json.Overwrite(storage.hash.FileAt(filePath).Read(), this);
        // Tests the values just loaded. The exception makes Storage.ReadGoal return null, and a
        // first-run record is started instead.
        if (!IsSound) throw new InvalidDataException("Its marks or counts are out of range.");
    }

    public string soundEffectStr => Message(soundEffect ? "on" : "off");

    public string soundBGMStr => Message(soundBGM ? "on" : "off");

    public string ministerCompleted => OutOf(GetMinsterCount(), minister.Length);

    public string concubineCompleted => OutOf(GetConcubineCount(), concubine.Length);

    /// <summary>
    /// An emperor with only his story open is left out: marks of 1, 2, 3 and 0 give 2 out of 4.
    /// </summary>
    public string kingCompleted => OutOf(king.Count(PastEmperorState.IsMatched), king.Length);

    public string adProgressStr => OutOf(AdsToday(), AdsPerDay);

    public bool AdLimitReached => AdsToday() >= AdsPerDay;

    RawData Raw => storage.Raw;

    bool IsSound =>
        Fits(king, Raw.pKing.Count, PastEmperorState.Both)
        && Fits(minister, Raw.minister.Count, Met)
        && Fits(concubine, Raw.concubine.Count, Met)
        && adProgress >= 0
        && Measures.Values.All(measure => measure.Best(this) >= 0);

    public void SaveGoalData() => storage.Write(this);

    public void CountAd()
    {
        // AdsToday first clears a count left from another day: after 7 ads yesterday, the first ad
        // today stores 1, not 8.
        adProgress = AdsToday() + 1;
        SaveGoalData();
    }

    public bool HasMetMinister(int id) => minister[id] == Met;

    public bool HasMetConcubine(int id) => concubine[id] == Met;

    public int GetMinsterCount() => minister.Count(Met);

    public int GetConcubineCount() => concubine.Count(Met);

    public void UpdateMinister(int _index) => Mark(minister, _index, Met);

    public void UpdateConcubine(int _index) => Mark(concubine, _index, Met);

    public void UpdateKing(int _index, int _value) => Mark(king, _index, _value);

    /// <summary>Marks everyone whom a scenario starts with as met.</summary>
    public void UpdateByStory(SaveData save)
    {
        // Sets the marks directly and writes once at the end, where Mark would write for each new
        // one.
        foreach (var (id, official) in save.minister.Index())
            if (official.jobId > Post.NotAppeared) minister[id] = Met;
        foreach (var (id, consort) in save.concubine.Index())
            if (consort.jobId > Rank.FavouriteNotAppeared) concubine[id] = Met;
        SaveGoalData();
    }

    internal static string OutOf(int count, int total) => $"{count.Text()}/{total.Text()}";

    internal string Message(string key) => Raw.effect[key].name;

    /// <summary>Takes the first-run values and writes them.</summary>
    internal void Create(string _filePath, int _pKingCount, int _ministerCount, int _concubineCount)
    {
        filePath = _filePath;
        soundEffect = soundBGM = true;
        todaysDate = storage.Clock.Today;
        (king, minister, concubine) = (new int[_pKingCount], new int[_ministerCount], new int[_concubineCount]);
        // Storage is still in its constructor here and has no goal yet, so the record passes
        // itself to be written.
        SaveGoalData();
    }

    static bool Fits(int[] marks, int rows, int highest) => marks.Length == rows && marks.All(mark => mark >= 0 && mark <= highest);

    /// <summary>Every redraw of the emperor's panel opens his earned stories again, so only a mark that is new is written.</summary>
    void Mark(int[] marks, int index, int flags)
    {
        // Tests for all the bits asked for: a mark of 1 with flags 3 gives 1, so it goes on and
        // becomes 3.
        if ((marks[index] & flags) == flags) return;

        marks[index] |= flags;
        SaveGoalData();
    }

    /// <summary>
    /// Reading the count can write the record: on any date other than the stored one, earlier dates
    /// included, the count drops to 0 and is saved.
    /// </summary>
    int AdsToday()
    {
        if (todaysDate == storage.Clock.Today) return adProgress;

        (todaysDate, adProgress) = (storage.Clock.Today, 0);
        SaveGoalData();
        return 0;
    }
}
