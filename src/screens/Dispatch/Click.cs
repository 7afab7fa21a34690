using Vermilion.Content;

namespace Vermilion.Screens;

/// <summary>A button's click.</summary>
/// <param name="Panel">The layout row that the button belongs to.</param>
/// <param name="Name">The key of a panel, the key of an order, a number, or a command of the dispatcher.</param>
/// <param name="RecordId">The list row's record or the info pop-up's subject; otherwise -1.</param>
/// <param name="RefId">The subject of the list that the button is in; otherwise -1.</param>
readonly record struct Click(PanelField Panel, string Name, int RecordId, int RefId)
{
    /// <summary>Who is acted on: the list's subject where it has one, else the record.</summary>
    public int Target => RefId != -1 ? RefId : RecordId;

    /// <summary>What was chosen for the list's subject; 0 where it has none.</summary>
    public int Argument => RefId != -1 ? RecordId : 0;
}
