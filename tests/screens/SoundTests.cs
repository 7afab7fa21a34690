/*
 * Checks the music and effects that taps set off, as the headless game's audio records them.
 * Restart swaps in a game with a fixed draw or with saved settings, while the last test follows
 * one game from its start through a chain of moments that have a sound.
 */
using Vermilion.Platform;

namespace Vermilion.Tests.Screens;

public class SoundTests : ScreenTest
{
    /// <summary>
    /// A draw of 0.5 gives Bgm3, and 0.66, a little under two thirds, already gives Bgm2.
    /// </summary>
    [Theory]
    [InlineData(0.33, MusicTrack.Bgm1, "Playing bgm1")]
    [InlineData(0.5, MusicTrack.Bgm3, "Playing bgm3")]
    [InlineData(0.66, MusicTrack.Bgm2, "Playing bgm2")]
    public void TheFirstTapDrawsATrackThatLaterTapsLeavePlaying(double draw, MusicTrack track, string logged)
    {
        Restart(chance: new Always(draw));
        Assert.Null(Player.Audio.Track);

        Player.TapAnywhere();
        Player.Tap("storyChoice", "back");
        Player.TapAnywhere();
        Assert.Equal(track, Player.Audio.Track);
        Assert.Equal([logged], Player.Log.Lines.Where(line => line.StartsWith("Playing", StringComparison.Ordinal)));
    }

    [Fact]
    public void BothSwitchesActAtOnceAndSurviveARestart()
    {
        Player.TapAnywhere();
        Player.Tap("gameSetting", "soundBGMOnOff", "soundEffectOnOff");
        Assert.True(Player.Audio is { MusicMuted: true, EffectsMuted: true });
        Assert.Equal("音樂: 關", Player.Shown<Label>("soundBGMStr").Text);

        // The files are copied before Restart closes the old game, so the settings must have been
        // saved by the switches themselves.
        Restart(new MemoryFolder { Files = new(Folder.Files) });
        Player.TapAnywhere();
        Player.Tap("gameSetting");
        Assert.True(Player.Audio is { Track: null, Played.Count: 0 });

        Player.Tap("soundBGMOnOff", "soundEffectOnOff");
        Assert.True(Player.Audio is { MusicPlaying: true, MusicMuted: false, EffectsMuted: false, Played.Count: 1 });
    }

    [Fact]
    public void EachMomentHasItsSound()
    {
        Heard(SoundEffect.Politic, () => Player.BeginGame());
        Heard(SoundEffect.PoliticBack, () => Player.Tap("politicBack", "backToPalace"));
        Heard(SoundEffect.Cancel, () => Player.Tap("cool", "back"));

        Player.Tap("pool", "concubineSleepList");
        Heard(SoundEffect.Sleep, () => Player.Tap("concubineSleep"));
        Assert.Equal("image", Player.Showing);
        Player.TapAnywhere();

        Player.Tap("gate", "privateVisitList", "privateVisit");
        Player.TapAnywhere();
        Heard(SoundEffect.PalaceBack, () => Player.Tap("pv_back"));

        // Played keeps what has sounded so far, so an effect can be tested only at its first
        // sounding, and the order of the steps matters.
        void Heard(SoundEffect effect, Action doing)
        {
            Assert.DoesNotContain(effect, Player.Audio.Played);
            doing();
            Assert.Contains(effect, Player.Audio.Played);
        }
    }

    /// <summary>
    /// One object serves as chance and as its dice, giving the same draw each time and the lowest
    /// number of a range.
    /// </summary>
    sealed class Always(double draw) : IChance, IDice
    {
        public IDice NewDice() => this;

        public double NextDouble() => draw;

        public int Next(int min, int max) => min;
    }
}
