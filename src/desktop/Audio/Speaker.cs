using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Vermilion.Music;
using Vermilion.Platform;
using static SDL.SDL3;

namespace Vermilion.Desktop;

/// <summary>The default audio device, fed from a mixer and paused while that is silent.</summary>
/// <param name="post">Runs an action on the thread that opens and changes the speaker, since SDL's callbacks must not wait.</param>
sealed unsafe class Speaker(ILog log, Action<Action> post) : IDisposable
{
    /// <summary>A quarter of a second, for the last sound to leave SDL's buffers before the pause.</summary>
    const int SamplesBeforePause = Signal.Rate * Signal.Channels / 4;

    readonly Mixer mixer = new();
    readonly float[] buffer = new float[16 * Signal.BlockSamples];
    GCHandle self;
    SDL_AudioStream* stream;
    int silentSamples;
    bool started, disposed, reported;

    bool IsOpen => stream != null;

    public void Open(CancellationToken cancel)
    {
        // SDL allows a subsystem to be started on the main thread only. The slow part, opening the device, is done here.
        var ready = new TaskCompletionSource<bool>();
        MainThread.Post(() => ready.SetResult(StartSubsystem()));
        ready.Task.Wait(cancel);
        if (!ready.Task.Result) return;

        self = GCHandle.Alloc(this);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Signal.Channels, freq = Signal.Rate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &OnHungry, GCHandle.ToIntPtr(self));
        if (IsOpen) SDL_AddEventWatch(&OnEvent, GCHandle.ToIntPtr(self));
        else Report(SDL_GetError());
    }

    /// <summary>Changes what the mixer plays, between two of the device's requests.</summary>
    public void Change(Action<Mixer> change)
    {
        if (!IsOpen) return;

        SDL_LockAudioStream(stream);
        change(mixer);
        var sounding = !mixer.Silent;
        if (sounding) silentSamples = 0;
        SDL_UnlockAudioStream(stream);
        if (sounding) SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        if (IsOpen)
        {
            SDL_RemoveEventWatch(&OnEvent, GCHandle.ToIntPtr(self));
            SDL_DestroyAudioStream(stream);
        }
        if (self.IsAllocated) self.Free();
        if (started) SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    bool StartSubsystem()
    {
        if (disposed) return false;
        started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        if (!started) Report(SDL_GetError());
        return started;
    }

    void Feed(int wantedSamples)
    {
        while (wantedSamples > 0)
        {
            var count = Math.Min(buffer.Length, (wantedSamples + Signal.BlockSamples - 1) / Signal.BlockSamples * Signal.BlockSamples);
            if (mixer.Silent) CountSilence(count);
            mixer.Render(buffer.AsSpan(0, count));
            fixed (float* samples = buffer) SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
            wantedSamples -= count;
        }
    }

    void CountSilence(int samples)
    {
        if (silentSamples >= SamplesBeforePause) return;
        silentSamples += samples;
        if (silentSamples >= SamplesBeforePause) post(PauseIfStillSilent);
    }

    void PauseIfStillSilent()
    {
        if (silentSamples >= SamplesBeforePause) SDL_PauseAudioStreamDevice(stream);
    }

    /// <summary>SDL moves the stream to another device by itself, now or when one is plugged in; only being left with none is news.</summary>
    void NoteRemoval(SDL_AudioDeviceID removed)
    {
        using var remaining = SDL_GetAudioPlaybackDevices();
        if (removed == SDL_GetAudioStreamDevice(stream) || remaining is null or { Count: 0 }) Report("the audio device has gone");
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
