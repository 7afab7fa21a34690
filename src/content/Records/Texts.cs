namespace Vermilion.Content;

/// <summary>The template of an event.</summary>
public sealed class RawEvent(
    string key, string name, string type, string msg, string[] effectId,
    int[] effectValue, string path, string selectPanal, string obtain)
{
    public readonly string key = key;
    public readonly string name = name;

    /// <summary>"Place", "War" and "Politic" are reported at court, "King" opens the next turn, "Special" is shown at once.</summary>
    public readonly string type = type;

    public readonly string msg = msg;

    /// <summary>What it changes, by the amounts in <see cref="effectValue"/>. A single "" means nothing.</summary>
    public readonly string[] effectId = effectId;

    public readonly int[] effectValue = effectValue;

    /// <summary>The picture, below "Img/".</summary>
    public readonly string path = path;

    /// <summary>The key of the choice panel that follows the text, or "".</summary>
    public readonly string selectPanal = selectPanal;

    /// <summary>When it happens, in words.</summary>
    public readonly string obtain = obtain;

    public string Output(string[] _parameter) => Template.Fill(msg, _parameter);
}

/// <summary>An order of the player, or a choice in an event.</summary>
public sealed class Action(string key, string name, string msg, string[] effectId, int[] effectValue, string path)
{
    public readonly string key = key;
    public readonly string name = name;

    /// <summary>"" when the order composes its own text.</summary>
    public readonly string msg = msg;

    /// <summary>What it costs and changes, by the amounts in <see cref="effectValue"/>. A single "" means nothing.</summary>
    public readonly string[] effectId = effectId;

    public readonly int[] effectValue = effectValue;

    /// <summary>The picture, below "Img/".</summary>
    public readonly string path = path;

    public string Output(string[] _parameter) => Template.Fill(msg, _parameter);
}

/// <summary>The label of an effect, or a message template.</summary>
public sealed class Effect(string key, string name)
{
    public readonly string key = key;
    public readonly string name = name;

    public string Output(string[] _parameter) => Template.Fill(name, _parameter);
}
