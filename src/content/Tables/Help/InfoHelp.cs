/*
 * Declares the help constants for the detail topics of places, court, countries, officials and
 * wars, in the same form as the other help classes, ready to be passed as a panel's help argument.
 */
namespace Vermilion.Content;

static class InfoHelp
{
    public const string PlaceEnemyInfo = "";
    public const string PlaceInfo = "";
    public const string PlaceMilitary = "";
    public const string PlaceTransfer = "";
    public const string PlaceDevelop = "";
    public const string CentralMilitary = "";
    public const string CentralPlan = "";
    public const string CountryPact = "";
    public const string CentralDetail = "";
    public const string FoodBuy = "";
    public const string MinisterDetail = "";
    public const string WarDetail = "";
}
