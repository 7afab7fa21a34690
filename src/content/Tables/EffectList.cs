namespace Vermilion.Content;

/// <summary>Turns a row's effects into its two parallel arrays, where no effect is one empty id with the amount 0.</summary>
static class EffectList
{
    public static string[] Ids((string Id, int Amount)[] effects) => effects is [] ? [""] : [.. effects.Select(effect => effect.Id)];

    public static int[] Amounts((string Id, int Amount)[] effects) => effects is [] ? [0] : [.. effects.Select(effect => effect.Amount)];
}
