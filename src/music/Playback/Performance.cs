/*
 * Turns a piece's notes into stereo sound, one block for each call of Render. A call moves the
 * clock on, begins the notes that have come due, mixes the sounding voices into left, right and
 * echo sums, and lets the room add its echo. Clock, voices and room carry over from call to call,
 * so blocks must be rendered in order.
 */
using System.Numerics;

namespace Vermilion.Music;

/// <summary>
/// A piece being played in its room, synthesised block by block. A loop has no seam: the players simply begin again, while
/// their last notes and the room ring on.
/// </summary>
public sealed class Performance : ISound
{
    readonly record struct Sounding(IVoice Voice, float Left, float Right, float Echo);

    readonly Piece piece;
    readonly bool looping;
    readonly Room room;
    readonly Random random = new(1);
    readonly List<Sounding> sounding = [];
    /// <summary>
    /// Not cleared between voices, so whatever a voice left unwritten would be mixed in from the
    /// one before.
    /// </summary>
    readonly float[] voiceBlock = new float[Signal.BlockFrames];
    readonly float[] leftBlock = new float[Signal.BlockFrames];
    readonly float[] rightBlock = new float[Signal.BlockFrames];
    readonly float[] echoBlock = new float[Signal.BlockFrames];
    int next;
    double time;

    /// <param name="from">The seconds that have gone by unheard. Notes begun in them are left out.</param>
    public Performance(Piece piece, bool looping, double from = 0)
    {
        (this.piece, this.looping) = (piece, looping);
        room = new Room(piece.Hall);
        time = from % piece.Seconds;
        // The count serves as an index because the notes are sorted by start.
        next = piece.Notes.Count(note => note.Start < time);
    }

    public bool Render(Span<float> block)
    {
        time += Signal.BlockSeconds;
        BeginNotes();

        Array.Clear(leftBlock);
        Array.Clear(rightBlock);
        Array.Clear(echoBlock);
        for (var i = sounding.Count - 1; i >= 0; i--)
        {
            if (!Mix(sounding[i])) sounding.RemoveAt(i);
        }
        for (var i = 0; i < Signal.BlockFrames; i++) (block[2 * i], block[2 * i + 1]) = (leftBlock[i], rightBlock[i]);
        room.Echo(echoBlock, block);
        return looping || time < piece.Seconds;
    }

    void BeginNotes()
    {
        for (; next < piece.Notes.Count && piece.Notes[next].Start < time; next++) Begin(piece.Notes[next]);
        // At 10.001 s a looping piece of 10 s goes back to 0.001 s, and its opening notes begin in
        // this same block.
        if (!looping || time <= piece.Seconds) return;

        (time, next) = (time - piece.Seconds, 0);
        BeginNotes();
    }

    void Begin(Note note)
    {
        var player = note.Player;
        // The squares of the two gains sum to 1, so panning keeps the power even: Pan 0 gives
        // 0.707 each, Pan -1 gives left 1 and right 0.
        var (right, left) = Math.SinCos((player.Pan + 1) * Math.PI / 4);
        var voice = player.Instrument.Sound(note, random);
        sounding.Add(new Sounding(voice, (float)(player.Level * left), (float)(player.Level * right), (float)(player.Level * player.Echo)));
    }

    bool Mix(Sounding note)
    {
        var goesOn = note.Voice.Render(voiceBlock);
        Add(voiceBlock, note.Left, leftBlock);
        Add(voiceBlock, note.Right, rightBlock);
        Add(voiceBlock, note.Echo, echoBlock);
        return goesOn;
    }

    static void Add(float[] source, float gain, float[] sum)
    {
        // The length must be a multiple of the vector width, or the last load would throw; 64
        // frames suit widths of 4, 8 and 16.
        for (var i = 0; i < source.Length; i += Vector<float>.Count)
        {
            (new Vector<float>(sum, i) + gain * new Vector<float>(source, i)).CopyTo(sum, i);
        }
    }
}
