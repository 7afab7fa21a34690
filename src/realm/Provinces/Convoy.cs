namespace Vermilion.Realm;

readonly record struct Cargo(int Soldiers, int Money, int Grain)
{
    public string[] Texts => [Soldiers.Text(), Money.Text(), Grain.Text()];
}

/// <summary>Goods on their way between two places. It travels as the values of a "transfer" or "transferThief" event.</summary>
/// <param name="Lost">What bandits took; null when it met none.</param>
sealed record Convoy(int OriginId, int EscortId, Cargo Sent, int Skill, int Morale, int DestinationId, Cargo? Lost = null)
{
    public string EventKey => Lost is null ? "transfer" : "transferThief";

    public static Convoy Of(Event transfer)
    {
        var v = transfer.value;
        Cargo? lost = transfer.key == "transferThief" ? new Cargo(v[8], v[9], v[10]) : null;
        return new Convoy(v[0], v[1], new Cargo(v[2], v[5], v[6]), v[3], v[4], v[7], lost);
    }

    public int[] ToValues()
    {
        int[] journey = [OriginId, EscortId, Sent.Soldiers, Skill, Morale, Sent.Money, Sent.Grain, DestinationId];
        return Lost is { } lost ? [.. journey, lost.Soldiers, lost.Money, lost.Grain] : journey;
    }

    /// <summary>Bandits take the money that is more than the guard can defend, as much grain, and a soldier for every ten.</summary>
    public Convoy Robbed(int escortFight)
    {
        var guard = escortFight + (long)Sent.Soldiers * Arithmetic.Nearest((Skill + Morale) * 0.1);
        var tens = Arithmetic.Nearest(Math.Max(0, Sent.Money - guard) * 0.1);
        var lost = new Cargo(Math.Min(tens, Sent.Soldiers), (int)Math.Min(10L * tens, Sent.Money), (int)Math.Min(10L * tens, Sent.Grain));
        return this with { Lost = lost };
    }

    /// <summary>Unloads at the destination, or back at the origin if the destination has been lost.</summary>
    public void Arrive(CurrentData game)
    {
        var store = game.place[TurnsBack(game) ? OriginId : DestinationId];
        var lost = Lost ?? default;
        if (Sent.Money > lost.Money) store.ChangeValue("money", Sent.Money - lost.Money);
        if (Sent.Grain > lost.Grain) store.ChangeValue("food", Sent.Grain - lost.Grain);
        if (Sent.Soldiers > lost.Soldiers) store.AddSoldier(Sent.Soldiers - lost.Soldiers, Skill, Morale);
        game.minister[EscortId].missionId = Mission.None;
    }

    public string Report(CurrentData game)
    {
        var (origin, escort, destination) = (game.place[OriginId].name, game.minister[EscortId].name, game.place[DestinationId].name);
        var losses = Lost?.Texts ?? [];
        return TurnsBack(game)
            ? game.Message(EventKey + "ReturnMsg", [destination, escort, origin, .. losses])
            : game.raw.evt[EventKey].Output([origin, escort, .. Sent.Texts, destination, .. losses]);
    }

    bool TurnsBack(CurrentData game) => !game.place[DestinationId].IsOurs;
}
