/*
 * Numbers the tasks of an official from 0 to 25 without gaps, 0 standing for no task. The values
 * are plain ints, so the compiler accepts any number where a mission is meant and gives no warning
 * when a switch over them misses one.
 */
namespace Vermilion.Content;

/// <summary>What an official is busy with: his <c>missionId</c>.</summary>
public static class Mission
{
    public const int None = 0;
    public const int Agriculture = 1;
    public const int Industry = 2;
    public const int Commerce = 3;
    public const int Walls = 4;
    public const int FloodControl = 5;
    public const int PublicOrder = 6;
    public const int Training = 7;
    public const int Move = 8;
    public const int Recruiting = 9;
    public const int Transfer = 10;
    public const int Tax = 11;
    public const int Parade = 12;
    public const int Worship = 13;
    public const int Pardon = 14;
    public const int Rumour = 15;
    public const int Sabotage = 16;
    public const int Scouting = 17;
    public const int Diplomacy = 18;
    public const int Examination = 19;
    /// <summary>
    /// Other classes reuse this name with other numbers: Post.War is 6 and Pact.War is 4, so the
    /// class name has to stay in front.
    /// </summary>
    public const int War = 20;
    public const int Construction = 21;
    public const int ConsortSelection = 22;
    public const int Tutoring = 23;
    public const int MarriageAlliance = 24;
    public const int GrainTrade = 25;
}
