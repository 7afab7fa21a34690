namespace Vermilion.Realm;

public sealed partial class King
{
    internal const int AgeAtMothersDeath = 40;
    internal const int AgeOfTaiChi = 80;

    const int LifeSpentEachSeason = 10;

    /// <summary>Health or happiness this low calls for the physician or the entertainers.</summary>
    const int Wretched = 4;

    /// <summary>Ages him by a season. The less healthy and happy he is, the more life it takes.</summary>
    public void EndMonth()
    {
        monthAge++;
        var misery = constant.king.healthMax + constant.king.happyMax - health - happy;
        ChangeValue("life", -(LifeSpentEachSeason + Arithmetic.Nearest(misery * 0.1)));
        location = Location.Palace;
        placeId = Place.CapitalId;
        if (health <= Wretched) game.Queue("sick");
        if (happy <= Wretched) game.Queue("happy");
        if (!IsNewYear) return;

        age++;
        Birthdays.Celebrate(game);
    }
}
