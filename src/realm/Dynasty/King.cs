namespace Vermilion.Realm;

/// <summary>Where the emperor is: his <c>location</c>.</summary>
public static class Location
{
    public const int Palace = 0;
    public const int Court = 1;
    public const int PrivateVisit = 2;
}

enum Season
{
    Spring,
    Summer,
    Autumn,
    Winter,
}

/// <summary>The emperor. An heir takes this same record over.</summary>
public sealed partial class King(CurrentData game) : Entity(game)
{
    const int SeasonsAYear = 4;

    public string dynastyName { get; set; } = "";
    public string name { get; set; } = "";

    /// <summary>The era name.</summary>
    public string title { get; set; } = "";

    /// <summary>The generation, 1 for the founder.</summary>
    public int gen { get; set; }

    /// <summary>The provinces held or protected when he came to the throne.</summary>
    public int startPlaceNo { get; set; }

    public int age { get; set; }

    /// <summary>Seasons since the spring of his first year.</summary>
    public int monthAge { get; set; }

    /// <summary>Wisdom, honesty, fight and charm, each 0-1000.</summary>
    public int[] p { get; set; } = new int[Ability.Count];

    public int health { get; set; }
    public int happy { get; set; }

    /// <summary>What is left of his life; he dies at 0.</summary>
    public int life { get; set; }

    /// <summary>Visits paid to his mother.</summary>
    public int seeMom { get; set; }

    /// <summary>The ability that he brings out in his children.</summary>
    public int mcSon { get; set; }

    public int actionPt { get; set; }
    public int location { get; set; }

    /// <summary>The province visited in this turn, even once he is back; 0 for none.</summary>
    public int placeId { get; set; }

    /// <summary>His own record among the dynasty's children.</summary>
    public int relatedChildId { get; set; }

    public int actionPtMax => game.host.Goal.GetActionBonus(game);

    public string p0 => p[Ability.Wisdom].Text();
    public string p1 => p[Ability.Honesty].Text();
    public string p2 => p[Ability.Fight].Text();
    public string p3 => p[Ability.LoyalSpirit].Text();
    public string actionPtStr => $"{actionPt.Text()}/{actionPtMax.Text()}";
    public string healthStr => $"{health.Text()}/{constant.king.healthMax.Text()}";
    public string happyStr => $"{happy.Text()}/{constant.king.happyMax.Text()}";
    public string lifeStr => life.Text();

    public string panelTitle =>
        game.Message("kingPanalTitle", dynastyName, gen.Text(), name, title, RegnalYear.Text(), constant.general.seasonStr[(int)Season]);

    /// <summary>The life of an emperor who comes to the throne at this age and season.</summary>
    public int LifeAtAccession
    {
        get
        {
            var (lifeMax, ageMax) = (constant.king.lifeMax, constant.king.ageMax);
            var spent = ageMax == 0 ? 0 : lifeMax * (monthAge + (long)SeasonsAYear * age) / SeasonsAYear / ageMax;
            return (int)Math.Max(0, lifeMax - spent);
        }
    }

    internal int RegnalYear => monthAge / SeasonsAYear + 1;

    /// <summary>During the end of a turn, the season now beginning.</summary>
    internal Season Season => (Season)(monthAge % SeasonsAYear);

    internal bool IsNewYear => Season == Season.Spring;

    /// <summary>An ability on the officials' scale.</summary>
    public int pRevised(int _index) => Arithmetic.OnOfficialScale(p[_index]);

    /// <summary>Changes the value of that key within its bounds. Any other key changes nothing.</summary>
    public void ChangeValue(string _type, int _change)
    {
        switch (_type)
        {
            case "actionPt": actionPt = Changed(actionPt, constant.general.pMax); break;
            case "seeMom": seeMom = Changed(seeMom, constant.general.generalMax); break;
            case "health": health = Changed(health, constant.king.healthMax); break;
            case "happy": happy = Changed(happy, constant.king.happyMax); break;
            case "life": life = Changed(life, constant.king.lifeMax); break;
            case "p0": ChangeAbility(Ability.Wisdom); break;
            case "p1": ChangeAbility(Ability.Honesty); break;
            case "p2": ChangeAbility(Ability.Fight); break;
            case "p3": ChangeAbility(Ability.LoyalSpirit); break;
        }

        int Changed(int value, int cap) => CurrentData.ChangeValue(value, _change, cap);

        void ChangeAbility(int ability) => p[ability] = Changed(p[ability], constant.king.pMax);
    }

    /// <summary>Becomes the heir. The season goes on; the count of years starts again.</summary>
    internal void PassTo(Child heir, string eraName)
    {
        name = heir.name;
        title = eraName;
        gen++;
        startPlaceNo = game.GetPlaceCount();
        age = heir.age;
        monthAge %= SeasonsAYear;
        p = [.. heir.p];
        health = constant.king.healthMax;
        happy = constant.king.happyMax;
        location = Location.Palace;
        life = LifeAtAccession;
        seeMom = 0;
        actionPt = actionPtMax;
    }
}
