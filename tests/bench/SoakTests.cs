using Vermilion.Bench;
using Vermilion.Content;
using Vermilion.Platform;
using Vermilion.Tests.Screens;

namespace Vermilion.Tests.Bench;

/// <summary>A short stretch of the random play, and proof that its checks can fail.</summary>
public class SoakTests : ScreenTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    [InlineData(11)]
    public void RandomPlayBreaksNothing(int seed)
    {
        var sitting = new Sitting(Raw, seed);
        if (sitting.Play(taps: 4000) is { } failure) Assert.Fail(failure);
        Assert.InRange(sitting.Coverage["seasons"], 10, int.MaxValue);
    }

    [Fact]
    public void ASeedPlaysTheSameAgain()
    {
        Assert.Equal(Played(), Played());

        static string Played()
        {
            var sitting = new Sitting(Raw, seed: 3);
            return sitting.Play(taps: 1000) + sitting.Coverage.Report();
        }
    }

    public static TheoryData<string, Action<HeadlessGame, MemoryFolder>> Faults => new()
    {
        { "Nothing can be tapped", (player, _) => player.Stage.Root.Add(new Layer { Visible = true }) },
        { "out of range", (player, _) => player.Game.Capital.money = -1 },
        { "Nothing can free", (player, _) => player.Game.minister[player.Game.central.primeId].missionId = Mission.Tax },
        { "A box says", (player, _) => player.UI.Boxes.ShowMsg("{0}中選。") },
        { "The log says", (player, _) => player.Log.Write("Could not write /Goal") },
        { "does not load:", (_, folder) => folder.Write("/Save0", [1, 2, 3]) },
        {
            "changed the game", (player, _) =>
            {
                player.Game.king.happy--;
                player.UI.Boxes.ShowErrorMsg("不可");
            }
        },
        {
            "as the game that was saved", (player, _) =>
            {
                player.UI.SaveGame("1");
                player.Game.king.happy--;
            }
        },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void TheInspectorNoticesAPlantedFault(string complaint, Action<HeadlessGame, MemoryFolder> plant)
    {
        BeginInPalace();
        var inspector = new Inspector(Player, Folder);
        inspector.Inspect();

        plant(Player, Folder);
        Assert.Contains(complaint, Assert.Throws<BrokenRuleException>(inspector.Inspect).Message);
    }
}
