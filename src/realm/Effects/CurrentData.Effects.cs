namespace Vermilion.Realm;

public sealed partial class CurrentData
{
    static readonly string[] AbilityKeys = ["p0", "p1", "p2", "p3"];

    /// <summary>The clamp through which every stored amount changes. A <paramref name="_max"/> of 0 or less sets no ceiling.</summary>
    public static int ChangeValue(int _input, int _change, int _max) =>
        (int)Math.Clamp((long)_input + _change, 0, _max > 0 ? _max : int.MaxValue);

    /// <summary>What the emperor lacks to pay for an action row, or "".</summary>
    public string CheckAction(string _key, int _recordId, int _refId)
    {
        if (king.actionPt < CostOf(_key, "actionPt")) return Message("notEnoughActionPt");
        return Capital.money < CostOf(_key, "money") ? Message("notEnoughMoney") : "";
    }

    /// <summary>Applies the effects of an action row to the subject <paramref name="_recordId"/> and tells what changed.</summary>
    public string TriggerActions(string _key, int _recordId, int _refId)
    {
        var row = raw.action[_key];
        var changes = "";
        for (var i = 0; i < row.effectId.Length; i++)
            changes += TriggerAction(row.effectId[i], row.effectValue[i], _recordId, _refId, true);
        return changes;
    }

    /// <summary>Applies the effects of an event row, whose own text tells of them.</summary>
    public void TriggerEventActions(string _key, int _recordId, int _refId)
    {
        var row = raw.evt[_key];
        for (var i = 0; i < row.effectId.Length; i++)
            TriggerAction(row.effectId[i], row.effectValue[i], _recordId, _refId, false);
    }

    /// <summary>Applies one effect and, if <paramref name="_return"/> asks for it, tells the change, as in "農業+4 ".</summary>
    public string TriggerAction(string _effectId, int _effectValue, int _recordId, int _refId, bool _return)
    {
        var subjectName = EffectTable.Apply(this, _effectId, _effectValue, _recordId);
        if (subjectName is null || !_return) return "";
        if (_effectValue == 0) return subjectName;

        var label = Message(_effectId == "mcSon" ? AbilityKey(king.mcSon) : _effectId);
        return $"{subjectName}{label}{(_effectValue > 0 ? "+" : "")}{_effectValue.Text()} ";
    }

    /// <summary>Applies one effect and tells the change.</summary>
    internal string Affect(string effectId, int amount, int subjectId = -1) => TriggerAction(effectId, amount, subjectId, -1, true);

    internal int CostOf(string actionKey, string effectId)
    {
        var row = raw.action[actionKey];
        return -row.effectValue.Where((amount, i) => amount < 0 && row.effectId[i] == effectId).Sum();
    }

    static string AbilityKey(int ability) => AbilityKeys[ability];
}
