/*
 * Sound effects and music each obey a switch kept in goal, which is saved at every toggle. The
 * effect methods all go through Play, which reads its switch at the moment of the call, while
 * PlayBGM starts a track only if the music is on and none is playing.
 */
using Vermilion.Persistence;
using Vermilion.Platform;

namespace Vermilion.Screens;

/// <summary>Plays the effects and the music, under the two switches of the cross-game record.</summary>
sealed class AudioControl(GoalData goal, IAudio audio, IChance chance, ILog log)
{
    public void PlayClick() => Play(SoundEffect.Click);

    public void PlayCancel() => Play(SoundEffect.Cancel);

    public void PlayPolitic() => Play(SoundEffect.Politic);

    public void PlayPoliticBack() => Play(SoundEffect.PoliticBack);

    public void PlayPalaceBack() => Play(SoundEffect.PalaceBack);

    public void PlaySleep() => Play(SoundEffect.Sleep);

    public void PlayBGM()
    {
        if (!goal.soundBGM || audio.MusicPlaying) return;

        // NextDouble gives 0 up to but not including 1, so each track gets about a third: 0.2
        // plays Bgm1, 0.5 Bgm3, 0.7 Bgm2.
        var (track, name) = chance.NewDice().NextDouble() switch
        {
            <= 0.33 => (MusicTrack.Bgm1, "bgm1"),
            >= 0.66 => (MusicTrack.Bgm2, "bgm2"),
            _ => (MusicTrack.Bgm3, "bgm3"),
        };
        log.Write("Playing " + name);
        audio.PlayMusic(track);
    }

    public void TriggerEffect()
    {
        goal.soundEffect = !goal.soundEffect;
        audio.EffectsMuted = !goal.soundEffect;
        goal.SaveGoalData();
    }

    /// <summary>Switching the music on again draws a new track.</summary>
    public void TriggerBGM()
    {
        goal.soundBGM = !goal.soundBGM;
        // Switching off only mutes, so an old track may still count as playing, and PlayBGM would
        // then return without drawing another.
        if (goal.soundBGM) audio.StopMusic();
        audio.MusicMuted = !goal.soundBGM;
        PlayBGM();
        goal.SaveGoalData();
    }

    void Play(SoundEffect effect)
    {
        if (goal.soundEffect) audio.Play(effect);
    }
}
