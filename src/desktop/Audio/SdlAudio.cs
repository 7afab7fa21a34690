using System.Collections.Concurrent;
using System.Diagnostics;
using Vermilion.Music;
using Vermilion.Platform;

namespace Vermilion.Desktop;

/// <summary>
/// The game's sound. Every call only leaves an errand for a thread of its own, which opens the device and prepares what is to be
/// played. Use it from the main thread, and keep that thread's event loop running.
/// </summary>
public sealed class SdlAudio : IAudio, IDisposable
{
    /// <summary>Unless a sound is asked for sooner, nothing is prepared until the game has had this long to settle.</summary>
    static readonly TimeSpan HeadStart = TimeSpan.FromMilliseconds(700);

    readonly Dictionary<SoundEffect, Lazy<Clip>> clips = new()
    {
        [SoundEffect.Click] = Recording(Effects.Click),
        [SoundEffect.Cancel] = Recording(Effects.Cancel),
        [SoundEffect.Politic] = Recording(Effects.CourtOpens),
        [SoundEffect.PoliticBack] = Recording(Effects.CourtCloses),
        [SoundEffect.PalaceBack] = Recording(Effects.Homecoming),
        [SoundEffect.Sleep] = Recording(Effects.Night),
    };

    readonly Dictionary<MusicTrack, Lazy<Piece>> pieces = new()
    {
        [MusicTrack.Bgm1] = new(MorningAudience.Compose),
        [MusicTrack.Bgm2] = new(SpringRiver.Compose),
        [MusicTrack.Bgm3] = new(NightLamp.Compose),
    };

    readonly BlockingCollection<Action> errands = [];
    readonly CancellationTokenSource closing = new();
    readonly Speaker speaker;
    readonly Thread worker;
    MusicTrack? track;
    long trackStarted;
    bool effectsMuted, musicMuted;

    public SdlAudio(ILog log)
    {
        speaker = new Speaker(log, errands.Add);
        worker = new Thread(Work) { Name = "Sound", IsBackground = true };
    }

    public bool EffectsMuted
    {
        set
        {
            effectsMuted = value;
            if (value) errands.Add(() => speaker.Change(mixer => mixer.StopEffects()));
        }
    }

    /// <summary>A muted track is not synthesised; it is taken up again at the place it would have reached.</summary>
    public bool MusicMuted
    {
        set
        {
            if (musicMuted == value) return;
            musicMuted = value;
            CueMusic(Stopwatch.GetElapsedTime(trackStarted));
        }
    }

    public bool MusicPlaying => track is not null;

    /// <summary>Begins to run the errands. Call it after SDL_Init, and dispose of the result before SDL_Quit.</summary>
    public IDisposable Start()
    {
        worker.Start();
        return this;
    }

    public void Play(SoundEffect effect)
    {
        if (effectsMuted) return;
        errands.Add(() =>
        {
            var clip = clips[effect].Value;
            speaker.Change(mixer => mixer.Play(clip));
        });
    }

    public void PlayMusic(MusicTrack track)
    {
        (this.track, trackStarted) = (track, Stopwatch.GetTimestamp());
        CueMusic(TimeSpan.Zero);
    }

    public void StopMusic()
    {
        track = null;
        CueMusic(TimeSpan.Zero);
    }

    public void Dispose()
    {
        closing.Cancel();
        worker.Join();
        speaker.Dispose();
    }

    void CueMusic(TimeSpan from)
    {
        if (track is { } audible && !musicMuted) errands.Add(() => Perform(audible, from));
        else errands.Add(() => speaker.Change(mixer => mixer.StopMusic()));
    }

    void Perform(MusicTrack chosen, TimeSpan from)
    {
        var performance = new Performance(pieces[chosen].Value, looping: true, from.TotalSeconds);
        speaker.Change(mixer => mixer.PlayMusic(performance));
    }

    void Work()
    {
        try
        {
            errands.TryTake(out var first, (int)HeadStart.TotalMilliseconds, closing.Token);
            speaker.Start(closing.Token);

            // Recording the click beforehand also gets most of the synthesiser compiled.
            _ = clips[SoundEffect.Click].Value;
            first?.Invoke();
            foreach (var errand in errands.GetConsumingEnumerable(closing.Token)) errand();
        }
        catch (OperationCanceledException)
        {
            // The game is closing; errands not yet run no longer matter.
        }
    }

    static Lazy<Clip> Recording(Func<Piece> compose) => new(() => new Clip(compose()));
}
