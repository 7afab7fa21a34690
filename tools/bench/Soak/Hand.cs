using Vermilion.Content;
using Vermilion.Platform;

namespace Vermilion.Bench;

/// <summary>
/// The only way the random players touch the game, so that every step is noted and inspected. A step whose widget is
/// not on offer is not taken and answers false, which ends the chain that it stands in.
/// </summary>
sealed class Hand
{
    const int StepsRemembered = 40;

    readonly RawData raw;
    readonly SeededChance chance;
    readonly MemoryFolder folder = new();
    readonly Queue<string> lastSteps = [];
    readonly Coverage coverage;
    Inspector inspector;

    public Hand(RawData raw, int seed, Coverage coverage)
    {
        (this.raw, chance, this.coverage) = (raw, new(seed), coverage);
        Player = new(raw, chance, folder);
        inspector = new(Player, folder);
    }

    public HeadlessGame Player { get; private set; }

    public IEnumerable<string> LastSteps => lastSteps;

    /// <summary>The ids on the lines of the last list.</summary>
    public IEnumerable<int> Listed => Player.UI.tempTable?.records.Select(record => record.Id) ?? [];

    public void Do(string step, Action<Stage> act)
    {
        Remember(step);
        var before = Player.Showing;
        act(Player.Stage);
        inspector.Inspect();
        coverage.Note(Player, before);
        if (Player.HasQuit) Restart(orderly: true);
    }

    /// <summary>Starts the game anew on the same folder, after closing its window or after pulling the plug.</summary>
    public void Restart(bool orderly)
    {
        Remember(orderly ? "close and start again" : "kill and start again");
        if (orderly) Player.UI.Close();
        Player = new(raw, chance, folder);
        inspector = new(Player, folder);
        inspector.Inspect();
        coverage.Count("restarts");
    }

    public void Wait(double seconds) => Do($"wait {seconds:0.#} s", _ => Player.Wait(seconds));

    public void Tap(Point point) => Tap($"tap at {point.X:0}, {point.Y:0}", () => Player.Tap(point));

    public bool Tap(Widget? widget)
    {
        if (widget is not null) Tap($"tap {widget.Name}", () => Player.Tap(widget));
        return widget is not null;
    }

    public bool Tap(params string[] buttons) => buttons.All(name => Tap(Find<Button>(name)));

    public bool TapRow(int? record, string button)
    {
        if (Player.Front.Name != "list" || record is not { } id || !Listed.Contains(id)) return false;

        Tap($"tap {button} on the line of {id}", () => Player.TapRow(id, button));
        return true;
    }

    public bool Type(string input, int number) => Type(input, number.Text());

    public bool Type(string input, string text)
    {
        if (Find<TextInput>(input) is null) return false;

        Tap($"type \"{text}\" into {input}", () => Player.Type(input, text));
        return true;
    }

    /// <param name="pick">Gives one of the options, or null for none.</param>
    public bool Choose(string name, Func<IReadOnlyList<string>, string?> pick) =>
        Find<Dropdown>(name) is { } dropdown
        && pick(dropdown.Options) is { } option
        && Tap(dropdown)
        && Tap(Player.Shown<ScrollView>().Single().Find<Button>(option));

    public T? Find<T>(string name) where T : Widget =>
        Player.Shown<T>().FirstOrDefault(widget => widget.Name == name && Inspector.IsInReach(Player, widget));

    void Remember(string step)
    {
        if (lastSteps.Count == StepsRemembered) lastSteps.Dequeue();
        lastSteps.Enqueue($"{Player.Showing}: {step}");
    }

    void Tap(string step, Action tap)
    {
        coverage.Taps++;
        Do(step, _ => tap());
    }
}
