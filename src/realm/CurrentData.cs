namespace Vermilion.Realm;

/// <summary>The running game.</summary>
public sealed partial class CurrentData;
