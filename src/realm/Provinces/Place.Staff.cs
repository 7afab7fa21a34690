namespace Vermilion.Realm;

public sealed partial class Place
{
    /// <summary>The honesty of its administration, three quarters of it the governor's. The capital has no governor.</summary>
    public int avgHonest
    {
        get
        {
            var (governor, others, count) = (0, 0, 0);
            foreach (var official in Stationed)
            {
                if (official.jobId == Post.Governor) governor = official.honest;
                else (others, count) = (others + official.honest, count + 1);
            }
            if (count == 0) return governor;
            return id == CapitalId ? others / count : (int)(governor * 0.75 + others * 0.25 / count);
        }
    }

    public int salaryCost => Officials.Sum(official => official.salary);
    public int ministerCount => Officials.Count();
    public int missionCount => Stationed.Count(official => official.IsBusy);
    public int maxWisdom => Highest(Ability.Wisdom);
    public int maxFight => Highest(Ability.Fight);
    public int minLoyalty => LeastLoyal?.loyalty ?? constant.general.generalMax;
    public int minLoyaltyMinisterId => LeastLoyal?.id ?? -1;

    /// <summary>The governor, -1 for none.</summary>
    public int lordId => Governor?.id ?? -1;

    public int lordWisdom => Governor?.wisdom ?? 0;

    public bool scouting => Watcher is not null;
    public string scoutMinister => Watcher?.name ?? "X";
    public int trainMinisterId => Trainer?.id ?? -1;
    public string trainMinister => Trainer?.name ?? "X";

    internal Minister[] Stationed => game.Staff.At(id);
    internal Minister? Governor => Array.Find(Stationed, official => official.jobId == Post.Governor);

    /// <summary>Those stationed here who have appeared, in service or not.</summary>
    IEnumerable<Minister> Officials => Stationed.Where(official => official.HasAppeared);

    /// <summary>Those stationed here who hold a post, and so can be sent on a mission; rebels, the dead, prisoners, commoners and captives cannot.</summary>
    IEnumerable<Minister> Serving => Stationed.Where(official => official.IsInService);

    /// <summary>Those who serve and are idle or developing, which any other order may interrupt.</summary>
    List<Minister> FreeOfficials => [.. Serving.Where(official => official.missionId < Mission.Training)];

    List<Minister> PossibleTrainers => [.. Serving.Where(official => official.missionId <= Mission.Training)];
    Minister? LeastLoyal => Officials.MinBy(official => official.loyalty);
    Minister? Trainer => Array.Find(Stationed, official => official.missionId == Mission.Training);

    /// <summary>The official who scouts it.</summary>
    Minister? Watcher => game.minister.Find(official => official.missionId == Mission.Scouting && official.missionId2 == id);

    public List<string> GetFreeMinisterList() => Options(FreeOfficials, official => official.name);

    public List<string> GetDevelopMinisterList(int _missionId) =>
        Options(FreeOfficials, official => $"{official.name} +{official.GetMissionEffect(_missionId).Text()}");

    public int GetDevelopMinisterIndex(int _index) => OptionOnMission(FreeOfficials, _index);

    public List<string> GetTrainMinisterList() => Options(PossibleTrainers, official => official.name);

    public int GetTrainMinisterIndex() => OptionOnMission(PossibleTrainers, Mission.Training);

    public List<string> GetPlaceTransferList() =>
        [.. game.place.Where(other => other != this && other.countryId == countryId).Select(other => other.name)];

    /// <summary>A dropdown's options, the first of which chooses nobody.</summary>
    static List<string> Options(List<Minister> officials, Func<Minister, string> caption) => ["", .. officials.Select(caption)];

    static int OptionOnMission(List<Minister> officials, int mission) => 1 + officials.FindIndex(official => official.missionId == mission);

    int Highest(int ability) => Officials.Max(official => (int?)official.pRevised(ability)) ?? 0;
}
