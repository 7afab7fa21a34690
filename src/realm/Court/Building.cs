namespace Vermilion.Realm;

/// <summary>A great work that the minister of works raises over several seasons, and that benefits the realm for ever.</summary>
public sealed class Building(CurrentData game, RawBuilding building, int _id) : Entity(game)
{
    public int id { get; } = _id;
    public string name => building.name;
    public string effect => building.effect;

    /// <summary>The wisdom that the emperor needs to order it.</summary>
    public int require => building.require;

    /// <summary>The progress that completes it.</summary>
    public int time { get; } = building.time;

    /// <summary>The soldiers that the capital needs for the work.</summary>
    public int soldier => building.soldier;

    public int cost => building.cost;

    /// <summary>What its bonus of <see cref="value"/> applies to.</summary>
    public string type => building.type;

    public int value => building.value;

    /// <summary>The progress so far.</summary>
    public int complete { get; set; }

    public bool completed => complete == time;

    /// <summary>What a season of work really costs: double under a minister of honesty 50.</summary>
    public int costRevise => Builder?.honest switch
    {
        null => cost,
        0 => 0,
        int honesty => cost * constant.general.pMax / honesty,
    };

    public string progressStr => completed ? game.Message("completed") : $"{complete.Text()}/{time.Text()}";

    Minister? Builder => game.Staff.HolderOf(Post.Works);

    public void ChangeComplete(int _change) => complete = CurrentData.ChangeValue(complete, _change, time);

    /// <summary>Starts the work, switches to it from another, or calls it off. Progress is never lost.</summary>
    public Result Build()
    {
        if (Builder is not { } builder) return Refuse("noAvailableMinister");
        if (completed) return Refuse("completed");
        if (game.king.p[Ability.Wisdom] < require) return Refuse("notEnoughWisdom");
        if (Capital.money + Capital.balance < costRevise) return Refuse("notEnoughMoney");
        if (Capital.soldier < soldier) return Refuse("notEnoughSoldier");
        if (builder.IsBusy && builder.missionId != Mission.Construction) return Refuse("hasMission", builder.name);

        if (game.central.BuildingUnderWay == this)
        {
            builder.Assign(Mission.None, -1);
            return Decree("buildCancelMsg");
        }
        builder.Assign(Mission.Construction, id);
        return Decree("buildMsg", name);
    }

    /// <summary>One season of work, if the capital has the hands and the money for it.</summary>
    public void EndMonth()
    {
        if (Builder is not { } builder || Capital.soldier < soldier || !Capital.TryPay(costRevise)) return;

        var dice = game.NewDice();
        var progress = 1 + Spurt() + Spurt();
        ChangeComplete(progress);
        if (completed)
        {
            builder.missionId = Mission.None;
            game.Queue("buildComplete", id);
        }
        else
        {
            game.Queue("build", id, progress);
        }

        int Spurt() => dice.NextDouble() < builder.wisdom * 0.01 ? 1 : 0;
    }
}
