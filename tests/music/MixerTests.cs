/*
 * Checks how a Mixer blends, stops and restarts music and effects, by rendering samples and
 * measuring them. Record renders on from where the last call stopped, so the order of calls in a
 * test is its timeline. Two tests compare a mixer with a fresh one, sample for sample, once the
 * fade is past.
 */
using Vermilion.Music;

namespace Vermilion.Tests.Music;

public class MixerTests
{
    static readonly Piece LowNote = Listening.Solo(Percussion.Chime, "1,, -");

    [Fact]
    public void NothingClipsWhenEverythingSoundsAtOnce()
    {
        var mixer = Listening.Playing(MorningAudience.Compose(), from: 127);
        // Twelve separate Clip objects, two for each of the six effects: the same Clip played
        // twice would start over instead of adding to the sound.
        foreach (var effect in PieceTests.AllEffects.Concat(PieceTests.AllEffects)) mixer.Play(new Clip(effect));

        Assert.InRange(mixer.Record(4).Peak(), 0.8, 0.99);
    }

    [Fact]
    public void StoppingIsImmediateButDoesNotClick()
    {
        var mixer = Listening.Playing(LowNote);
        mixer.Play(new Clip(LowNote));
        mixer.Record(0.2);
        var before = mixer.Record(0.103);

        mixer.StopMusic();
        mixer.StopEffects();
        // Joining the recordings lets SteepestStep see the jump at the seam as well. The chime's
        // own steepest step, taken before the stop, is the yardstick, with a fifth allowed on top.
        float[] across = [.. before, .. mixer.Record(0.03)];

        Assert.True(mixer.Silent);
        Assert.InRange(across.SteepestStep(), 0, 1.2 * before.SteepestStep());
    }

    [Fact]
    public void MusicAndEffectsAreStoppedApart()
    {
        Mixer withoutEffects = Listening.Playing(LowNote), withoutMusic = Listening.Playing(LowNote);
        withoutEffects.Play(new Clip(Effects.Night()));
        withoutMusic.Play(new Clip(Effects.Night()));

        withoutEffects.StopEffects();
        withoutMusic.StopMusic();

        Assert.Equal(AfterTheFade(Listening.Playing(LowNote)), AfterTheFade(withoutEffects));
        Assert.Equal(AfterTheFade(PlayingEffect(new Clip(Effects.Night()))), AfterTheFade(withoutMusic));
    }

    [Fact]
    public void AnEffectPlayedAgainStartsOverInsteadOfPilingUp()
    {
        var clip = new Clip(LowNote);
        var mixer = PlayingEffect(clip);
        mixer.Record(0.3);

        mixer.Play(clip);

        Assert.Equal(AfterTheFade(PlayingEffect(clip)), AfterTheFade(mixer));
    }

    [Fact]
    public void TheClickIsShortAndQuietAndDiesAway()
    {
        var mixer = PlayingEffect(new Clip(Effects.Click()));

        Assert.InRange(mixer.Record(0.08).Peak(), 0.05, 0.2);
        Assert.InRange(mixer.Record(0.04).Peak(), 0, 0.005);
        Assert.True(mixer.Silent);
    }

    static Mixer PlayingEffect(Clip clip)
    {
        var mixer = new Mixer();
        mixer.Play(clip);
        return mixer;
    }

    static float[] AfterTheFade(Mixer mixer)
    {
        mixer.Record(0.03);
        return mixer.Record(0.2);
    }
}
