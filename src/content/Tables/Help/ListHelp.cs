namespace Vermilion.Content;

static class ListHelp
{
    public const string CountryList = "";
    public const string PlaceMinisterList = "";
    public const string PlaceMoneyList = "";
    public const string PlaceDevelopList = "";
    public const string PlaceMilitaryList = "";
    public const string PlaceFoodList = "";
    public const string MinisterTitleChangeList = "";
    public const string MinisterJobChangeList = "";
    public const string MinisterPlaceChangeList = "";
    public const string MinisterImprisonList = "";
    public const string MinisterReleaseList = "";
    public const string MinisterFireList = "";
    public const string MinisterSeeList = "";
    public const string MinisterTitleList = "";
    public const string MinisterJobList = "";
    public const string ConcubineSleepList = "";
    public const string ConcubineChangeList = "";
    public const string PrinceChangeList = "";
    public const string ConcubineJobList = "";
    public const string ConcubineMarryList = "";
    public const string PrinceMarryList = "";
    public const string ChildSeeList = "";
    public const string ChildMarryList = "";
    public const string CountryMarryList = "";
    public const string ChildTeachList = "";
    public const string BuildingList = "";
    public const string ItemList = "";
    public const string PrivateVisitList = "";
    public const string SuccessList = "";
    public const string WarList = "";
    public const string ScoutList = "";
    public const string MinisterScoutList = "";
    public const string TeacherList = "";
    public const string MinisterGoalList = "";
    public const string ConcubineGoalList = "";
    public const string KingGoalList = "";
}
