namespace Vermilion.Content;

/// <summary>One widget of a panel or one column of a list. Y is 0 at the panel's top edge and negative below it.</summary>
sealed record Element(string Name, string Type, string Label, int X = 0, int Y = 0)
{
    public Element At(int x, int y) => this with { X = x, Y = y };
}
