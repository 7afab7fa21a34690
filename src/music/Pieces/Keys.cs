namespace Vermilion.Music;

/// <summary>The two keys of the music, just above middle C. Their pentatonic scales share D, E, A and B.</summary>
static class Keys
{
    public const int D = 62;
    public const int G = 67;
}
