/*
 * Puts a whole person together by painting the parts in an order that decides what hides what.
 * Paint bends both arms, gives them what is held, and picks one of two orders by the facing. Both
 * go through Body, which paints legs, skirt and then torso, and through Head. The primary
 * constructor's brush, figure and pose are shared by all the methods, those for the clothes
 * included.
 */
using SkiaSharp;
using static Vermilion.Art.Spline;

namespace Vermilion.Art;

/// <summary>Paints one person from the back to the front, the clothes following the joints of the pose.</summary>
sealed partial class FigurePainter(Brush b, Figure who, Pose pose, Held? held)
{
    const float Edge = .55f;

    bool InTrousers => who.Garb is Garb.Tunic or Garb.Armour;

    bool SeenFromBehind => pose.Facing == Facing.Away;

    public void Paint()
    {
        // The main thing goes to the near hand, or to the far one when FarLeads, and its Second to
        // the other. With nothing held both get null.
        var near = Bend(pose.Near, pose.NearHand, -7.3f, pose.FarLeads ? held?.Second : held);
        var far = Bend(pose.Far, pose.FarHand, 6.8f, pose.FarLeads ? held : held?.Second);
        if (SeenFromBehind) PaintFromBehind(near, far);
        else PaintFromBefore(near, far);
    }

    /// <summary>
    /// The cape goes first, behind everything. The far sleeve lies behind the body in a side view
    /// but over it from the front.
    /// </summary>
    void PaintFromBefore(Limb near, Limb far)
    {
        var frontal = pose.Facing == Facing.Front;
        Cape();
        if (near.Thing is { OnBack: true }) Thing(near, far);
        ShawlEnd(far, 1);
        if (!frontal) Sleeve(far);
        Body();
        Head();
        if (frontal) Sleeve(far);
        Thing(far, near);
        if (near.Thing is { OnBack: false }) Thing(near, far);
        Hand(far);
        Sleeve(near);
        Hand(near);
        ShawlEnd(near, -1);
    }

    /// <summary>
    /// The order turns round: arms and things are beyond the body, so they come first, and the cape
    /// lies on the back, so it covers the body.
    /// </summary>
    void PaintFromBehind(Limb near, Limb far)
    {
        foreach (var (arm, other) in new[] { (far, near), (near, far) })
        {
            Thing(arm, other);
            Sleeve(arm);
            Hand(arm);
        }
        Body();
        Cape();
        Head();
    }

    void Body()
    {
        Legs();
        Skirt();
        b.At(pose.Footing.Waist.X, pose.Footing.Waist.Y, 1, () => b.Stretched(who.Girth, 1, Torso), turn: pose.Lean);
    }

    void Head()
    {
        // A smaller person gets a relatively larger head: stature 1 gives 1, stature .6 gives
        // 1.38.
        var size = 1 + (1 - who.Stature) * .95f;
        // The pose's mood applies only to a calm figure; any other mood of its own wins.
        var face = who.Mood == Mood.Calm ? who with { Mood = pose.Mood } : who;
        b.At(pose.Neck.X, pose.Neck.Y, size, () =>
            b.At(pose.Facing == Facing.Front ? 0 : .6f, -9.6f, 1, () => b.Head(face, pose.Facing)), turn: pose.Lean + pose.Nod);
    }

    void Legs()
    {
        if (!InTrousers && pose.Footing.HidesFeet) return;

        if (pose.Footing.Far is { } far) Leg(far, 4, who.Lower.Dark(.12f), mirrored: false);
        Leg(pose.Footing.Near, -4, who.Lower, mirrored: pose.Facing == Facing.Front);
    }

    void Leg(Leg leg, float side, SKColor cloth, bool mirrored)
    {
        SKPoint hip = pose.Footing.Waist + new SKPoint(side, 4), knee = new(leg.KneeX, leg.KneeY), ankle = new(leg.AnkleX, leg.AnkleY);
        if (InTrousers || pose.Footing.ShowsLegs)
        {
            SKPoint calf = knee.Towards(ankle, .38f), across = (ankle - knee).Across();
            var barelegged = who.Sleeves == Sleeves.Rolled;
            var shin = Swelling([knee.Towards(ankle, .15f), knee.Towards(ankle, .5f) + across * .4f, ankle], 3.3f, 3.4f, 2.2f);
            b.Shape(shin, barelegged ? who.Complexion : who.Shoes, Edge);
            // Painted after the shin, so the trouser leg covers its top and ends 38% of the way
            // from knee to ankle.
            b.Shape(Swelling([hip, hip.Towards(knee, .6f), knee, calf], 6, 6, 5.3f, 4.2f), cloth, Edge);
            b.Fill(Flick(knee + across * 4, knee + across + (calf - knee) * .4f, calf - across * 2.5f, .6f), Crease(cloth));
        }
        b.At(ankle.X, ankle.Y, 1, Shoe, mirrored, leg.Toe);
    }

    void Shoe()
    {
        if (InTrousers) b.Shape("M-2.4-1.5Q-3.6 2-2.8 3H7.5Q10 2.6 9.4 .8Q5 1 2.3-1.8", who.Shoes, .45f);
        else b.Shape("M-2.3-1.5Q-3 2.6-1 2.8H8Q11.6 2.4 11.2-1.4Q9.4-2.6 8.6-.1Q5-.4 2-2z", who.Shoes, .45f);
    }

    /// <summary>
    /// Dark cloth gets lighter creases, or they would vanish: channels of 40, 40, 40 add up to 120,
    /// below 230, and are lightened.
    /// </summary>
    static SKColor Crease(SKColor cloth) => cloth.Red + cloth.Green + cloth.Blue < 230 ? cloth.Light(.3f) : cloth.Dark(.55f);

    static SKColor Shadow => Lacquer.Faint(.16f);
}
