/*
 * Paints a head by layering shapes from back to front, so the order of calls decides what hides
 * what. Head picks one of three builders by facing, then paints the hat last over whatever they
 * drew. TurnedFace and FullFace share Cheek, Eye and Mouth, and place the last two with At so that
 * those can draw about their own origin. Mood reaches the face through the Expressions table,
 * while colours, beard and rouge come from the Figure.
 */
namespace Vermilion.Art;

/// <summary>A head 18 tall about its middle, turned three quarters to the right.</summary>
static class Heads
{
    /// <summary>One brow and one eye about the eye's middle, the nose to their right; and the mouth about its middle.</summary>
    sealed record Expression(Outline Brow, Outline Lid, bool EyeOpen, Outline Mouth);

    /// <summary>
    /// Eye and Mouth index this table directly, so a mood without an entry throws
    /// KeyNotFoundException. Each lid stays open and runs from left to right because Eye continues
    /// it into the white; each mouth is a closed form because it is filled.
    /// </summary>
    static readonly Dictionary<Mood, Expression> Expressions = new()
    {
        [Mood.Calm] = new("M-2.3-2.3Q-.4-3.4 1.7-2.3", "M-2.1-.3Q0-1.1 1.6 .1", true, "M-1.5 0Q0-.8 1.4 0Q0 1.2-1.5 0z"),
        [Mood.Glad] = new("M-2.3-2.3Q-.3-3.9 1.7-2.7", "M-1.9 .3Q0-1.4 1.6 .3", false, "M-2-.6Q0 .1 1.8-.6Q0 2.3-2-.6z"),
        [Mood.Angry] = new("M-2.4-3.5Q-.2-3 1.9-1.3", "M-2.1-1Q0-1 1.7 .2", true, "M-1.8 .8Q0-1.6 1.7 .8Q0 .6-1.8 .8z"),
        [Mood.Grieving] = new("M-2.4-1.6Q0-2 1.7-3.4", "M-2 .5Q0 .6 1.6-.4", false, "M-1.6 .8Q0-1.2 1.5 .8Q0 .3-1.6 .8z"),
        [Mood.Afraid] = new("M-2.3-2.6Q0-3.2 1.6-4.1", "M-1.6 0C-1-1.7 1-1.7 1.5 0", true, Oval(0, .4f, 1.1f, 1.4f)),
        [Mood.Asleep] = new("M-2.3-2.1Q-.4-3 1.7-2.3", "M-2-.2Q0 1.1 1.6-.1", false, "M-1.2 0Q0-.5 1.2 0Q0 .8-1.2 0z"),
    };

    public static void Head(this Brush b, Figure who, Facing facing)
    {
        // A shaven head passes its skin colour as hair, so the back of the scalp and any hair that
        // the hat paints match the face.
        var hair = who.Hat.Shaven ? who.Complexion : who.HairColour;
        if (facing == Facing.Away) b.BackOfHead(who);
        else if (facing == Facing.Front) b.FullFace(who);
        else b.TurnedFace(who);
        if (facing == Facing.Away) b.Shape("M4.4-1Q7.4-2 6.9-5C6-12.5-8-12.5-8-2Q-8 5-2.5 6.5Q3 6 4.4-1z", hair, .35f);
        (facing == Facing.Front && who.Hat.FromFront is { } front ? front : who.Hat.Paint)(b, who.Hat.Colour, hair);
    }

    static void BackOfHead(this Brush b, Figure who)
    {
        b.Shape("M-3.8 3V7.6Q0 9 3.8 7.6Q8 5 7.2-3z", who.Complexion, .4f);
        b.Shape(Oval(4.3f, 1, 1.1f, 1.9f), who.Complexion, .3f);
    }

    /// <summary>
    /// A rouged figure gets one mass of hair before the face and a second sweep after it, and no
    /// ear is drawn.
    /// </summary>
    static void TurnedFace(this Brush b, Figure who)
    {
        if (who.Rouged) b.Shape("M-3 6C-12 8-12.5-10-2-11C7-12 10.5-5 7.6 2z", who.HairColour, .35f);
        b.Shape("M-7.4-2C-8-12 6-12.5 6.9-4Q7.1-2 6.9-.6C8 3.5 6.4 8.4 3 8.8C-1.5 9.2-7 6.5-7.4-2z", who.Complexion, .45f);
        b.Cheek(who, -1.3f, 2.4f);
        if (who.Rouged) b.Shape("M-5 3.5Q-4.6-4 2.5-6.2Q6-5.6 7.2-2.5C9-13-10-14-8.5 0z", who.HairColour, 0);
        else if (!who.Hat.Shaven) b.Shape("M-4 2.2L-3.6-3Q-2.8-5.7 1-5.8Q5-6.3 7-4.4C7-12.5-8.4-13-8.3-2Q-8.3 3-6 5.4L-5.6 0z", who.HairColour, .3f);
        if (!who.Rouged) b.Shape("M-4.6 0C-6-2.4-7.6-.4-6.6 1.8Q-5.8 4-4.5 3.2", who.Complexion, .35f);
        b.At(-.1f, -.4f, 1, () => b.Eye(who));
        // The far eye is the same drawing mirrored by the negative factor, because the nose lies
        // on its other side, and narrowed to about two thirds as the face turns away.
        b.At(5.2f, -.4f, 1, () => b.Stretched(-.68f, 1, () => b.Eye(who)));
        b.Line("M3.1-1.2Q3.5 1 4.6 2.5Q4 3.4 2.7 3.1", who.Complexion.Dark(.6f), .38f);
        b.At(3.1f, 5.5f, 1, () => b.Mouth(who));
    }

    static void FullFace(this Brush b, Figure who)
    {
        // Ears, or the wide hair of a rouged figure, must come before the face, which covers their
        // inner part.
        if (who.Rouged) b.Shape(Oval(0, -2.5f, 10.4f, 9), who.HairColour, .35f);
        else b.Mirrored(() => b.Shape(Oval(7.1f, 1, 1.2f, 2.2f), who.Complexion, .35f));
        b.Shape("M-7-2C-7.5-12.5 7.5-12.5 7-2C7.2 5 4 9 0 9S-7.2 5-7-2z", who.Complexion, .45f);
        if (!who.Hat.Shaven) b.Shape("M-6.7 1L-5.4-4.5Q0-7 5.4-4.5L6.7 1C12-14.5-12-14.5-6.7 1z", who.HairColour, .3f);
        // The half described is the left one, where the nose lies to the eye's right as the
        // outlines in Expressions expect.
        b.Mirrored(() =>
        {
            b.Cheek(who, -4, 2);
            b.At(-3.1f, -.4f, 1, () => b.Eye(who));
        });
        b.Line("M-.8-.5L-1.3 2.7Q0 3.7 1.3 2.7", who.Complexion.Dark(.6f), .38f);
        b.At(0, 5.5f, 1, () => b.Mouth(who));
    }

    static void Cheek(this Brush b, Figure who, float x, float radius)
    {
        // A stature below .8 blushes even without rouge. A radius of 2.4 gives a glow of 3.84.
        if (who.Rouged || who.Stature < .8f) b.Glow(x, 3, radius * 1.6f, Blossom.Mix(Cinnabar, .15f).Faint(.8f));
        if (who.Mood == Mood.Grieving) b.Fill($"M{x} 1q1.4 2.8 0 3q-1.4-.2 0-3z", Azurite.Light(.5f));
    }

    static void Eye(this Brush b, Figure who)
    {
        var look = Expressions[who.Mood];
        if (look.EyeOpen)
        {
            // The white takes the lid as its upper edge and closes with a curve beneath. The lid
            // is stroked afterwards, so its ink lies over the white and the pupil.
            b.Fill(look.Lid.Then("Q0 1.5-1.8 0z"), Snow);
            b.Dot(0, 0, .8f, Ink);
        }
        b.Line(look.Lid, Ink, .5f);
        // Rouge or small stature is tested first and gives .45 whatever the beard; then a full
        // beard gives 1.1, and the rest get .75.
        b.Line(look.Brow, who.HairColour.Dark(.3f), who.Rouged || who.Stature < .8f ? .45f : who.Beard == Beard.Full ? 1.1f : .75f);
        if (who.Wrinkled) b.Line("M-1.6 1.3Q0 2.1 1.2 1.3M.8 3Q-.6 4-.6 5.6", who.Complexion.Dark(.4f), .28f);
    }

    /// <summary>
    /// Beard shapes go under the lips and the moustache goes over them. Beard.Moustache matches
    /// none of the three beard shapes, so it gets the last stroke alone.
    /// </summary>
    static void Mouth(this Brush b, Figure who)
    {
        if (who.Beard == Beard.Full)
            b.Shape("M-7.6-4Q-5 .2-2.4-1Q0-2.2 2.4-1L4.2-3.4Q5.6 1 3.8 4l.2 1.8l-1.8-.4L.5 8.4L-1.4 6.4L-3.4 7L-4 4.8L-6.2 4.4Q-8.5 0-7.6-4z",
                who.HairColour, .3f);
        if (who.Beard == Beard.Long)
            b.Shape("M-3.4 1.4Q0 2.6 2.6 1.2C3.6 7 1.8 11-.4 15.5C-.8 10-4.4 7-3.4 1.4zM-7.4-3Q-7.2 4-5.2 8Q-5.6 2-6.2-2z", who.HairColour, .25f);
        if (who.Beard == Beard.Goatee) b.Shape("M-1.7 2Q0 2.6 1.5 1.9Q1.6 6-.2 8.6Q-.6 5-1.7 2z", who.HairColour, .2f);
        b.Fill(Expressions[who.Mood].Mouth, who.Rouged ? Cinnabar : Cinnabar.Mix(who.Complexion, .25f).Dark(who.Beard == Beard.Full ? 0 : .25f));
        if (who.Beard != Beard.None) b.Shape("M0-1.7Q-2.8-2-3.8 1.8Q-2.2-.9 0-1Q2-.9 3.1 1.6Q2.6-2 0-1.7z", who.HairColour, .2f);
    }
}
