using Vermilion.Platform;

namespace Vermilion.Screens;

/// <summary>All that the game takes from the machine it runs on: a real window's, or a headless stand-in's.</summary>
public sealed record AppHost(
    Stage Stage,
    Scheduler Scheduler,
    ResourceFolder Resources,
    IDataFolder DataFolder,
    IClock Clock,
    IChance Chance,
    ILog Log,
    IAudio Audio,
    IAdvertService Adverts,
    Action Quit);
