namespace Vermilion.Realm;

/// <summary>A part of a running game. The screens read it by name, and its orders are all refused and reported alike.</summary>
public abstract class Entity(CurrentData game) : ByName, IListRow
{
    protected const int NoCeiling = 0;

    protected readonly CurrentData game = game;

    protected RawData raw => game.raw;
    protected Constant constant => game.raw.constant;
    protected Place Capital => game.Capital;

    public string?[] GetFieldValue(string[] _fieldName, string[] _fieldType) => ListRow.Render(_fieldName, _fieldType, name => this[name]);

    /// <summary>An amount after a change, held within 0 and the common cap of 100.</summary>
    protected int ChangedPercentage(int amount, int change) => CurrentData.ChangeValue(amount, change, constant.general.pMax);

    /// <summary>Changes the whole-number property of that name and gives its new amount.</summary>
    protected int ChangeByName(string key, int change, int ceiling)
    {
        var changed = CurrentData.ChangeValue((int)this[key]!, change, ceiling);
        this[key] = changed;
        return changed;
    }

    protected Result Refuse(string messageKey, params string[] parameters) => new("error", game.Message(messageKey, parameters));

    /// <summary>An outcome under the title and picture of an action row.</summary>
    protected Result Outcome(string actionKey, string text) => new(raw, "msg", text, actionKey);

    /// <summary>An action row's own text, followed by its effects on the subject.</summary>
    protected Result Perform(string actionKey, int subjectId, params string[] parameters) =>
        Outcome(actionKey, raw.action[actionKey].Output(parameters) + game.TriggerActions(actionKey, subjectId, -1));

    /// <summary>An action row's own text, without its effects.</summary>
    protected Result Announce(string actionKey, params string[] parameters) => Outcome(actionKey, raw.action[actionKey].Output(parameters));

    /// <summary>A message in the box of an imperial decree.</summary>
    protected Result Decree(string messageKey, params string[] parameters) => Outcome("politicOrder", game.Message(messageKey, parameters));

    /// <summary>The refusal of an action that the emperor cannot pay for, or null.</summary>
    protected Result? Unaffordable(string actionKey) =>
        game.CheckAction(actionKey, -1, -1) is { Length: > 0 } lack ? new Result("error", lack) : null;

    /// <summary>Hands an order to the holder of a court office, unless the office is vacant or he is busy.</summary>
    protected Result Entrust(int office, Func<Minister, Result> order) => game.Staff.HolderOf(office) switch
    {
        null => Refuse(office == Post.GrandGeneral ? "noGeneral" : "noAvailableMinister"),
        { IsBusy: true } holder => Refuse("hasMission", holder.jobStr),
        var holder => order(holder),
    };

    /// <summary>The number in an input, or null when its text is no 32-bit integer.</summary>
    protected int? TypedNumber(string input, string panel = "info", int? ifEmpty = null)
    {
        var text = game.host.Input.GetInputValue(input, panel);
        if (text == "") return ifEmpty;
        return Numbers.TryParse(text, out var number) ? number : null;
    }

    /// <summary>
    /// Refuses the number typed in an input. Digits alone that no amount can reach exceed every maximum; anything else,
    /// a sign, a fraction or a word, is not a positive whole number.
    /// </summary>
    protected Result RefuseNumber(string input, string panel = "info") =>
        Refuse(Numbers.IsTooLarge(game.host.Input.GetInputValue(input, panel)) ? "exceedMax" : "mustBePositiveInt");

    protected string Chosen(string dropdown) => game.host.Input.GetInputValue(dropdown, "info_dropdown");

    protected Place? ChosenPlace(string dropdown) => game.place.ElementAtOrDefault(raw.GetPlaceId(Chosen(dropdown)));
}
