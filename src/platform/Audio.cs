namespace Vermilion.Platform;

public enum SoundEffect { Click, Cancel, Politic, PoliticBack, PalaceBack, Sleep }

public enum MusicTrack { Bgm1, Bgm2, Bgm3 }

/// <summary>Sound output. No call waits, and none fails: without a device the game plays on in silence.</summary>
public interface IAudio
{
    /// <summary>Silences the effects at once, those still ringing included.</summary>
    bool EffectsMuted { set; }

    /// <summary>Silences the music at once; the track runs on.</summary>
    bool MusicMuted { set; }

    /// <summary>True from <see cref="PlayMusic"/> until <see cref="StopMusic"/>, muted or not.</summary>
    bool MusicPlaying { get; }

    /// <summary>Plays an effect over the music and the other effects. One that is still ringing starts again.</summary>
    void Play(SoundEffect effect);

    /// <summary>Starts a track from its beginning; it loops until stopped.</summary>
    void PlayMusic(MusicTrack track);

    void StopMusic();
}
