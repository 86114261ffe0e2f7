/*
 * Describes the people of the town and two guards as ready-made Look values, each put together
 * from a head, a top, trousers and shoes. Woman fills in what its five looks have in common, and
 * the others are written out in full. Townspeople gathers everyone but the guards. Static fields
 * are set in the order they are written, so the shoes must stay above the looks, and the looks
 * above the list, or nulls would be read. No mesh is made here, since a Look builds its model when
 * first asked.
 */
using static Tavrin.Content.Dyes;

namespace Tavrin.Content;

/// <summary>The people of the town.</summary>
public static class Looks
{
    /// <summary>
    /// These pairs are shared, so a new colour here changes several people: Trainers, for one, are
    /// worn by the student, the painter and the florist.
    /// </summary>
    static readonly ShoesLook Trainers = new(White, Ash), BlackShoes = new(Ink, Charcoal), BrownShoes = new(Walnut, Ink);
    static readonly ShoesLook Giveh = new(Cream, Khaki), ArmyBoots = new(Ink, Charcoal, Boots: true);

    /// <summary>
    /// For a T-shirt the second colour is the stripe across the chest, here white on saffron.
    /// </summary>
    public static readonly Look Student = new("Student", new(FairSkin, BlackHair, Haircut.Curly),
        new(TopCut.TShirt, Saffron, White), new(TrousersCut.TurnedUp, Denim), Trainers);

    public static readonly Look Clerk = new("Clerk", new(OliveSkin, BlackHair) { Eyewear = Eyewear.Spectacles },
        new(TopCut.Jacket, Navy, White), new(TrousersCut.Plain, Navy), BlackShoes);

    /// <summary>
    /// The paunch takes the waist from 0.162 to 0.197, a little wider than the chest at 0.195.
    /// </summary>
    public static readonly Look Merchant = new("Merchant", new(OliveSkin, BlackHair, Haircut.Balding, FacialHair.Moustache),
        new(TopCut.Waistcoat, Walnut, Cream) { Paunch = 0.035f }, new(TrousersCut.Plain, Charcoal), BrownShoes);

    public static readonly Look Driver = new("Driver", new(TanSkin, BlackHair, Haircut.Short, FacialHair.Moustache),
        new(TopCut.Shirt, SkyBlue, White) { Paunch = 0.015f }, new(TrousersCut.Plain, Ash), BlackShoes);

    public static readonly Look Mechanic = new("Mechanic",
        new(TanSkin, BrownHair, Haircut.Short, FacialHair.Stubble) { Headwear = new(HeadwearKind.Cap, Pomegranate, White) },
        new(TopCut.Shirt, Denim, Saffron), new(TrousersCut.Cargo, Denim), BrownShoes);

    /// <summary>
    /// The felt cap is drawn in its first colour alone, so the trim given here doesn't show.
    /// </summary>
    public static readonly Look Elder = new("Elder",
        new(TanSkin, GreyHair, Haircut.Short, FacialHair.Beard) { Headwear = new(HeadwearKind.FeltCap, Walnut, Walnut) },
        new(TopCut.Waistcoat, Charcoal, White), new(TrousersCut.Baggy, Ink), Giveh)
    { Stature = 0.96f };

    public static readonly Look Pensioner = new("Pensioner",
        new(FairSkin, GreyHair, Haircut.Balding, FacialHair.Moustache) { Eyewear = Eyewear.Spectacles },
        new(TopCut.Jacket, Khaki, SkyBlue) { Paunch = 0.02f }, new(TrousersCut.Plain, Walnut), BrownShoes)
    { Stature = 0.97f };

    public static readonly Look Teacher = Woman("Teacher", FairSkin, scarf: (Turquoise, White),
        new(TopCut.Manteau, Cream, Walnut), Navy, BrownShoes);

    public static readonly Look Painter = Woman("Painter", OliveSkin, scarf: (Saffron, Rust),
        new(TopCut.Manteau, Pomegranate, Saffron), Denim, Trainers);

    public static readonly Look Doctor = Woman("Doctor", OliveSkin, scarf: (Rose, White),
        new(TopCut.Manteau, Plum, Rose), Ink, BlackShoes);

    public static readonly Look Florist = Woman("Florist", TanSkin, scarf: (White, Rose),
        new(TopCut.Manteau, Pistachio, White), Charcoal, Trainers);

    /// <summary>
    /// The long cuts colour their cuffs with the second colour and the scarf edges itself with its
    /// trim, so ink is given throughout to keep the figure all one colour.
    /// </summary>
    public static readonly Look Grandmother = Woman("Grandmother", OliveSkin, scarf: (Ink, Ink),
        new(TopCut.Chador, Ink, Ink), Ink, BlackShoes);

    /// <summary>
    /// Armour takes its sleeves from the second colour, so the arms are charcoal here and
    /// pomegranate on the heavy guard.
    /// </summary>
    public static readonly Look Guard = new("Guard",
        new(OliveSkin, BlackHair, Haircut.Short, FacialHair.Moustache) { Headwear = new(HeadwearKind.Beret, Pomegranate, Ink), Frown = 20 },
        new(TopCut.Armour, Ink, Charcoal), new(TrousersCut.Cargo, Charcoal), ArmyBoots);

    public static readonly Look HeavyGuard = new("Heavy guard",
        new(TanSkin, BlackHair, Haircut.Short, FacialHair.Beard) { Headwear = new(HeadwearKind.Helmet, Charcoal, Pomegranate), Frown = 24 },
        new(TopCut.Armour, Ink, Pomegranate) { Paunch = 0.01f }, new(TrousersCut.Cargo, Ink), ArmyBoots)
    { Stature = 1.04f };

    /// <summary>Everyone who may be met on the pavement.</summary>
    public static readonly IReadOnlyList<Look> Townspeople =
        [Student, Teacher, Clerk, Painter, Merchant, Doctor, Driver, Florist, Mechanic, Grandmother, Elder, Pensioner];

    /// <summary>
    /// Takes the trousers as a colour only, since the cut is plain for all of them and a manteau
    /// hides the legs down to the knee, a chador nearly to the ankle.
    /// </summary>
    static Look Woman(string name, Colour skin, (Colour Cloth, Colour Border) scarf, TopLook top, Colour trousers, ShoesLook shoes)
    {
        // The cloth becomes the scarf's main colour and the border its lowest edge. The hair shows
        // only as a strip above the brow.
        var head = new HeadLook(skin, BrownHair) { Headwear = new(HeadwearKind.Scarf, scarf.Cloth, scarf.Border) };
        return new Look(name, head, top, new TrousersLook(TrousersCut.Plain, trousers), shoes) { Stature = 0.94f };
    }
}
