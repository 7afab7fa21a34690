using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Vermilion.Music;
using Vermilion.Platform;
using static SDL.SDL3;

namespace Vermilion.Desktop;

/// <summary>
/// The default audio device, fed from a mixer. It is open only while there is something to hear: a device that is merely paused
/// goes on being fed silence, which with a sound server costs nearly as much as the music does.
/// </summary>
/// <param name="post">Runs an action on the thread that starts and changes the speaker, since SDL's callbacks must not wait.</param>
sealed unsafe class Speaker(ILog log, Action<Action> post) : IDisposable
{
    /// <summary>Three seconds, so that a run of clicks finds the device still open.</summary>
    const int SamplesBeforeClosing = 3 * Signal.Rate * Signal.Channels;

    readonly float[] buffer = new float[32 * Signal.BlockSamples];
    Mixer mixer = new();
    GCHandle self;
    SDL_AudioStream* stream;
    int silentSamples;
    bool started, worthTrying, everOpened, reported, disposed;

    bool IsOpen => stream != null;

    /// <summary>Waits for the main thread, the only one on which SDL allows a subsystem to be started.</summary>
    public void Start(CancellationToken cancel)
    {
        var done = new TaskCompletionSource<bool>();
        MainThread.Post(() => done.SetResult(!disposed && StartSubsystem()));
        done.Task.Wait(cancel);
        worthTrying = done.Task.Result;
    }

    /// <summary>Changes what the mixer plays, between two of the device's requests.</summary>
    public void Change(Action<Mixer> change)
    {
        if (IsOpen)
        {
            SDL_LockAudioStream(stream);
            change(mixer);
            silentSamples = 0;
            SDL_UnlockAudioStream(stream);
        }
        else if (worthTrying)
        {
            (mixer, silentSamples) = (new Mixer(), 0);
            change(mixer);
            if (!mixer.Silent) Open();
        }
    }

    public void Dispose()
    {
        disposed = true;
        Close();
        if (!started) return;

        started = false;
        SDL_RemoveEventWatch(&OnEvent, GCHandle.ToIntPtr(self));
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        self.Free();
    }

    bool StartSubsystem()
    {
        started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        if (!started)
        {
            Report(SDL_GetError());
            return false;
        }

        // PulseAudio wakes three threads several times for each buffer; at the usual size that costs more than the synthesis.
        if (SDL_GetCurrentAudioDriver() == "pulseaudio") SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, "4096"u8);
        self = GCHandle.Alloc(this);
        SDL_AddEventWatch(&OnEvent, GCHandle.ToIntPtr(self));
        return true;
    }

    void Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Signal.Channels, freq = Signal.Rate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &OnHungry, GCHandle.ToIntPtr(self));
        if (IsOpen) LeadIn();
        else Report(SDL_GetError());

        // A device that has worked may come back; a machine that never had one is not asked again at every click.
        everOpened |= IsOpen;
        worthTrying = everOpened;
    }

    /// <summary>A device that has just been opened may swallow its first moments, so those are silent.</summary>
    void LeadIn()
    {
        Array.Clear(buffer);
        Put(buffer);
        SDL_ResumeAudioStreamDevice(stream);
    }

    void Close()
    {
        if (IsOpen) SDL_DestroyAudioStream(stream);
        stream = null;
    }

    void Feed(int wantedSamples)
    {
        while (wantedSamples > 0)
        {
            var count = Math.Min(buffer.Length, (wantedSamples + Signal.BlockSamples - 1) / Signal.BlockSamples * Signal.BlockSamples);
            if (mixer.Silent) CountSilence(count);
            mixer.Render(buffer.AsSpan(0, count));
            Put(buffer.AsSpan(0, count));
            wantedSamples -= count;
        }
    }

    void Put(ReadOnlySpan<float> samples)
    {
        fixed (float* first = samples) SDL_PutAudioStreamData(stream, (nint)first, samples.Length * sizeof(float));
    }

    void CountSilence(int samples)
    {
        if (silentSamples >= SamplesBeforeClosing) return;
        silentSamples += samples;
        if (silentSamples >= SamplesBeforeClosing) post(CloseIfStillSilent);
    }

    void CloseIfStillSilent()
    {
        if (silentSamples >= SamplesBeforeClosing) Close();
    }

    /// <summary>SDL moves the stream to another device by itself, now or when one is plugged in; only being left with none is news.</summary>
    void NoteRemoval(SDL_AudioDeviceID removed)
    {
        using var remaining = SDL_GetAudioPlaybackDevices();
        var ours = IsOpen && removed == SDL_GetAudioStreamDevice(stream);
        if (ours || remaining is null or { Count: 0 }) Report("the audio device has gone");
    }

    void Report(string? reason)
    {
        if (reported) return;
        reported = true;
        MainThread.Post(() => log.Write($"Playing on without sound: {reason}"));
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnHungry(nint speaker, SDL_AudioStream* stream, int wantedBytes, int totalBytes) =>
        From(speaker).Feed(wantedBytes / sizeof(float));

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static SDLBool OnEvent(nint speaker, SDL_Event* happened)
    {
        if (happened->Type == SDL_EventType.SDL_EVENT_AUDIO_DEVICE_REMOVED && !happened->adevice.recording)
        {
            From(speaker).OnRemoved(happened->adevice.which);
        }
        return true;
    }

    void OnRemoved(SDL_AudioDeviceID removed) => post(() => NoteRemoval(removed));

    static Speaker From(nint handle) => (Speaker)GCHandle.FromIntPtr(handle).Target!;
}
