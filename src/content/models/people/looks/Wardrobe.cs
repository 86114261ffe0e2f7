/*
 * Lists what the hero can put on, as garments with a name and a finished model. Head, Shirt,
 * Trousers and Pair each send one piece through Look.Build, so its mesh holds that piece alone,
 * while Outfit takes the model of a whole Look. All these meshes are built as the static lists are
 * filled, not when a garment is chosen. Face must stay above the lists, because their initialisers
 * read it.
 */
using static Tavrin.Content.Dyes;

namespace Tavrin.Content;

/// <summary>The hero's clothes. Any head, shirt, pants and shoes fit together; the first of each is what he starts in.</summary>
public static class Wardrobe
{
    /// <summary>
    /// The hero's features, kept the same under every head. Each use of "with" makes a changed
    /// copy, so what isn't named stays: the head with the cap keeps its short hair and stubble. The
    /// frown of 8 leaves the brows dipping by 3 degrees.
    /// </summary>
    static readonly HeadLook Face = new(OliveSkin, BlackHair, Haircut.Short, FacialHair.Stubble) { Frown = 8 };

    public static readonly IReadOnlyList<Garment> Heads =
    [
        Head(Texts.QuiffHead, Face with { Haircut = Haircut.Quiff }),
        Head(Texts.CapHead, Face with { Headwear = new(HeadwearKind.Cap, Turquoise, Saffron) }),
        Head(Texts.CurlyHead, Face with { Haircut = Haircut.Curly, FacialHair = FacialHair.None, Eyewear = Eyewear.Sunglasses }),
        Head(Texts.FeltCapHead, Face with { FacialHair = FacialHair.Beard, Headwear = new(HeadwearKind.FeltCap, Walnut, Walnut) }),
        Head(Texts.BrimmedHatHead, Face with { FacialHair = FacialHair.Moustache, Headwear = new(HeadwearKind.Brimmed, Ink, Pomegranate) }),
    ];

    /// <summary>
    /// The second colour depends on the cut: the shirt under a jacket, the sleeves under a
    /// waistcoat, the stripe of a T-shirt, the buttons of a shirt.
    /// </summary>
    public static readonly IReadOnlyList<Garment> Shirts =
    [
        Shirt(Texts.TurquoiseJacket, new(TopCut.Jacket, Turquoise, White) { Emblem = Saffron }),
        Shirt(Texts.SaffronTShirt, new(TopCut.TShirt, Saffron, Ink)),
        Shirt(Texts.WhiteShirt, new(TopCut.Shirt, White, Ash)),
        Shirt(Texts.LeatherJacket, new(TopCut.Jacket, Walnut, Cream) { Emblem = Turquoise }),
        Shirt(Texts.RedWaistcoat, new(TopCut.Waistcoat, Pomegranate, White)),
    ];

    public static readonly IReadOnlyList<Garment> Pants =
    [
        Trousers(Texts.Jeans, new(TrousersCut.TurnedUp, Navy)),
        Trousers(Texts.CargoTrousers, new(TrousersCut.Cargo, Olive)),
        Trousers(Texts.LinenTrousers, new(TrousersCut.Plain, Cream)),
        Trousers(Texts.KurdishTrousers, new(TrousersCut.Baggy, Ink)),
    ];

    public static readonly IReadOnlyList<Garment> Shoes =
    [
        Pair(Texts.Trainers, new(Saffron, White)),
        Pair(Texts.Giveh, new(White, Khaki)),
        Pair(Texts.LeatherShoes, new(Ink, Walnut)),
        Pair(Texts.Boots, new(Walnut, Ink, Boots: true)),
    ];

    /// <summary>Whole figures, each worn instead of all four pieces.</summary>
    public static readonly IReadOnlyList<Garment> Outfits =
    [
        Outfit(new(Texts.RacerOutfit, Face with { Headwear = new(HeadwearKind.Helmet, White, Pomegranate) },
            new(TopCut.Jacket, Pomegranate, White), new(TrousersCut.Plain, Pomegranate), new(White, Ink, Boots: true))),
        Outfit(new(Texts.GentlemanOutfit,
            Face with { FacialHair = FacialHair.Moustache, Headwear = new(HeadwearKind.Brimmed, Ink, Charcoal) },
            new(TopCut.Jacket, Ink, White), new(TrousersCut.Plain, Ink), new(Ink, Walnut))),
        Outfit(new(Texts.CommandoOutfit, Face with { Eyewear = Eyewear.Sunglasses, Headwear = new(HeadwearKind.Beret, Olive, Ink) },
            new(TopCut.Armour, Olive, Khaki), new(TrousersCut.Cargo, Khaki), new(Walnut, Ink, Boots: true))),
    ];

    /// <summary>
    /// The head brings the neck and the hands with it, so none of the other pieces has to draw
    /// them.
    /// </summary>
    static Garment Head(string name, HeadLook head) => new(name, Look.Build(name, head.AddTo));

    /// <summary>
    /// The skin comes from Face, as the head being worn isn't known here. A head with another skin
    /// would no longer match the bare arms of the T-shirt.
    /// </summary>
    static Garment Shirt(string name, TopLook top) => new(name, Look.Build(name, mesh => top.AddTo(mesh, Face.Skin)));

    static Garment Trousers(string name, TrousersLook trousers) => new(name, Look.Build(name, trousers.AddTo));

    static Garment Pair(string name, ShoesLook shoes) => new(name, Look.Build(name, shoes.AddTo));

    /// <summary>
    /// Reading Model builds the figure at once, in its near version; the far one isn't made.
    /// </summary>
    static Garment Outfit(Look look) => new(look.Name, look.Model);
}
