namespace Vermilion.Realm;

/// <summary>What an order, an event or a choice has to show. The screens choose the box.</summary>
public sealed record Result
{
    /// <param name="_type">"msg" for an outcome, "event", "image" for a full picture, or "error" for a refusal.</param>
    public Result(string _type, string _msg)
    {
        type = _type;
        msg = _msg;
    }

    /// <summary>With the title and picture of a row: an event's for the types "event" and "image", otherwise an action's.</summary>
    public Result(RawData raw, string _type, string _msg, string _key) : this(_type, _msg) =>
        (title, path) = _type is "event" or "image"
            ? (raw.evt[_key].name, raw.evt[_key].path)
            : (raw.action[_key].name, raw.action[_key].path);

    /// <summary>With a picture of its own, and the title of an action row unless the key is "".</summary>
    public Result(RawData raw, string _type, string _msg, string _key, string _path) : this(_type, _msg)
    {
        title = _key == "" ? "" : raw.action[_key].name;
        path = _path;
    }

    public string type { get; }
    public string title { get; } = "";
    public string msg { get; }

    /// <summary>The picture, below "Img/"; "" for none.</summary>
    public string path { get; init; } = "";

    public bool IsError => type == "error";

    internal static Result UnknownOrder { get; } = new("error", "Something Wrong");
}
