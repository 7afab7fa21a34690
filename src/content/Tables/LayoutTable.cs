/*
 * Joins the rows of all the layout classes into one new array, in the order written. Methods
 * returning many panels are spread, while those returning one, such as CourtLayouts.TaxRates,
 * stand as single elements between them.
 */
namespace Vermilion.Content;

/// <summary>Every screen, pop-up and list of the game.</summary>
static class LayoutTable
{
    public static PanelField[] Rows() =>
    [
        .. StartLayouts.Rows(),
        .. SystemLayouts.Rows(),
        .. PalaceLayouts.Rows(),
        .. CourtLayouts.Rows(),
        .. InfoLayouts.Rows(),
        CourtLayouts.TaxRates(),
        .. ListLayouts.Surveys(),
        InfoLayouts.Official(),
        .. ListLayouts.Appointments(),
        .. ListLayouts.Family(),
        .. ListLayouts.Affairs(),
        InfoLayouts.War(),
        .. ListLayouts.Errands(),
        .. ChoiceLayouts.Rows(),
        .. SystemLayouts.EndOfReign(),
        .. ListLayouts.Goals(),
    ];
}
