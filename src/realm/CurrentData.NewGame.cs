namespace Vermilion.Realm;

public sealed partial class CurrentData
{
    const int RegencyAge = 10;

    /// <summary>A dowager this wise rules from behind the curtain herself instead of naming regents.</summary>
    const int RulingDowagerWisdom = 90;

    static readonly string[] NameInputs = ["dynastyName", "kingName", "titleName", "sonName"];

    bool StartsWithSon => king.age >= raw.constant.king.iniAge;

    /// <summary>The emperor's record and his first son's are the first two, in either order.</summary>
    Child FirstSon => child[1 - king.relatedChildId];

    /// <summary>Whether a typed name is letters only, in any script.</summary>
    public static bool CheckInputString(string _str) => _str.All(char.IsLetter);

    /// <summary>Queues the events that open a reign.</summary>
    public void AddStartEvt()
    {
        evt.Add(new Event(this, king.gen == 1 ? "start1" : "start2", EventStatus.StartOfTurn));
        if (king.age <= RegencyAge && central.Dowager is { } dowager)
            evt.Add(new Event(this, dowager.wisdom >= RulingDowagerWisdom ? "drape" : "assistant", EventStatus.StartOfTurn));
        if (!evt.Exists(queued => queued.key == "startPoliticEvent"))
            evt.Add(new Event(this, "startPoliticEvent", EventStatus.Report));
    }

    /// <summary>Why the names typed for a new game will not do, or "".</summary>
    public string NameInputCheck()
    {
        if (NameFault([.. NameInputs.Select(TypedName)]) is { } fault) return Message(fault);
        return TypedName("sonName") == TypedName("kingName") ? Message("haveSameName") : "";
    }

    /// <summary>Takes the typed names and founds the family.</summary>
    public void NameInput()
    {
        king.dynastyName = TypedName("dynastyName");
        king.name = TypedName("kingName");
        king.title = TypedName("titleName");
        child.Add(new Child(this));

        var scenarioHasSon = child.Count > 1;
        if (scenarioHasSon) child[0].name = TypedName("sonName");
        else if (StartsWithSon) child.Add(new Child(this, TypedName("sonName"), king.relatedChildId));
    }

    /// <summary>Applies one answer of the opening questionnaire: an official's id, a consort's id or an ability.</summary>
    public void InputMC(string _key, int _index)
    {
        if (_key == "mcMinister") ChoosePrimeMinister(_index);
        else if (_key == "mcConcubine") ChooseEmpress(_index);
        else king.ChangeValue(AbilityKey(_index), raw.constant.king.mcValue);

        if (_key == "mcSon") king.mcSon = _index;
    }

    internal string TypedName(string input) => host.Input.GetInputValue(input, "select");

    /// <summary>The key of the message that refuses these names, or null.</summary>
    internal static string? NameFault(params string[] names)
    {
        if (names.Contains("")) return "inputEmpty";
        return names.All(CheckInputString) ? null : "inputInvalid";
    }

    void ChoosePrimeMinister(int id)
    {
        if (Staff.HolderOf(Post.PrimeMinister) is null) minister[id].EnterService(Post.PrimeMinister);
    }

    /// <summary>Where a scenario has made the chosen lady his dowager, she stays so, and he begins unmarried.</summary>
    void ChooseEmpress(int id)
    {
        if (central.Empress is null && concubine[id].jobId != Rank.Dowager)
        {
            concubine[id].jobId = Rank.Empress;
            host.Goal.UpdateConcubine(id);
        }
        if (StartsWithSon) FirstSon.motherId = central.queenId;
    }
}
