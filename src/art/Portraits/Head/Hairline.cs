namespace Vermilion.Art;

/// <summary>How the hair lies on the skull, full face. Every curve runs from the top of the head down to the left ear.</summary>
/// <param name="Brow">Where hair meets skin.</param>
/// <param name="Rim">The outer edge.</param>
sealed record Hairline(Curve Brow, Curve Rim)
{
    public static readonly Hairline
        Parted = new("M0-27C-6-25-19-20-22.5-7Q-23.5-1-24.5 4", "M0-44C-20-46-33-30-32-12Q-31-2-27 7"),
        Draped = new("M0-28C-4-21-17-16-21.5-5Q-24 4-24.5 14", "M0-44C-22-46-35-28-35-8Q-35 10-25 19") { HidesEars = true },
        Swept = new("M0-27C-8-28-16-24.5-19.5-17Q-23-8-23 6", "M0-46C-20-46-33-32-32-14Q-30-4-23.5 6") { CombedUp = true },
        Peaked = new("M0-25.5C-5-28.5-15-26-19.5-17Q-22.5-8-23 6", "M0-49C-24-50-36-34-34-16Q-32-4-23.5 6") { CombedUp = true },
        Clouds = new("M0-26C-9-27-19-23-21.5-11Q-24 0-23 10Q-22.5 14-21 17",
            "M0-48C-24-49-39-32-41-10C-43 8-35 23-21 19")
        { HidesEars = true, CombedUp = true },
        Wings = new("M0-26C-7-26-19-22-22-9Q-24 0-24.5 8", "M0-45C-20-46-31-34-35-20C-44-6-42 9-26 11") { HidesEars = true },
        Sleek = new("M0-28C-8-26-20-22-22.5-8Q-23.5-2-24 3", "M0-42C-18-43-30-30-29.5-12Q-29-4-26 4"),
        Sidelong = Parted with
        {
            Brow = "M9-28C2-19-15-18-21.5-6Q-23.5-1-24.5 5",
            Rim = "M7-44C-18-49-35-30-33-12Q-32-2-27 7",
            OtherSide = new("M-9-28C-15-25-21-18-22.5-7Q-23.5-1-24.5 4", "M-7-44C-22-43-32-29-31-12Q-30-2-27 7"),
        },
        Fringed = Sleek with { Wisps = true },
        Cropped = new("M0-26C-7-27.5-14-27-18-22.5Q-19.5-15-22-10Q-22.5-2-22.5 8",
            "M0-44C-18-44-30-31-29.5-14Q-28-4-23.5 7")
        { CombedUp = true };

    public bool HidesEars { get; init; }

    /// <summary>The strands run up to the crown, not down from a parting.</summary>
    public bool CombedUp { get; init; }

    public bool Wisps { get; init; }

    /// <summary>The right side, also drawn as a left one, where it is not the mirror of the left.</summary>
    public Hairline? OtherSide { get; init; }
}
