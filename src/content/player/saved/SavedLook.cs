namespace Tavrin.Content;

/// <summary>Dresses the hero as the garage left him: clothes or a whole outfit, and a scarf in its colour and pattern.</summary>
public sealed class SavedLook : Component
{
    public const string OutfitFile = "Outfit", ScarfFile = "Scarf";

    readonly HeroFigure hero;

    internal SavedLook(HeroFigure hero, SceneObject holder)
    {
        this.hero = hero;
        Outfits = holder.Add(new ItemSwitcher { saveFileName = OutfitFile, items = [.. hero.Outfits], currentIndex = 0 });

        var cloth = Scarves.NewCloth();
        Scarf = AddScarfKit(holder, hero.Joint(Bone.Head).Owner.AddChild("Scarf Mount"), cloth);
        ScarfPattern = holder.Add(new MaterialChaage { targetMaterial = cloth, textures = [.. Scarves.Patterns] });
        ScarfColour = holder.Add(new Color_customize_Old
        {
            headColors = [.. Scarves.Colours],
            materials = [cloth],
            SavedmaterialcolorIndex = "ScarfColour",
        });
    }

    public ItemSwitcher Outfits { get; }

    public ConfirmStyle Scarf { get; }

    public MaterialChaage ScarfPattern { get; }

    public Color_customize_Old ScarfColour { get; }

    public SceneObject[] Pieces(Clothing kind) => kind switch
    {
        Clothing.Head => hero.Heads,
        Clothing.Pants => hero.Pants,
        Clothing.Shirts => hero.Shirts,
        _ => hero.Shoes,
    };

    /// <summary>Shows the clothes record's current pieces, and no others.</summary>
    public void WearCurrentClothes()
    {
        if (SaveClothes.instance is not { } record) return;
        foreach (var kind in Enum.GetValues<Clothing>()) Pieces(kind).ShowOnly(Pieces(kind).IndexOrFirst(record.Shelf(kind).Current));
    }

    // A new player has chosen no outfit yet, which is nothing to warn of.
    protected override void OnCreate()
    {
        if (!Files.Exists(Outfits.FileName)) Outfits.SaveSelection();
    }

    protected override void OnStart() => WearCurrentClothes();

    static ConfirmStyle AddScarfKit(SceneObject holder, SceneObject mount, Material cloth)
    {
        var catalogue = holder.Add(new ComponentsStyle
        {
            _MyHead = [.. Scarves.All.Select(scarf => new ComponentsStyle.MyHead { Modle = () => scarf.Build(cloth) })],
        });
        var place = holder.Add(new CustomizerStyle { ComponentsStyle = catalogue, _position = new(mount.Transform) });

        // A mount always holds a piece, or a first preview would be taken for the mounted one.
        mount.AddChild(Scarves.All[0].Build(cloth));
        return place.ConfirmStyle = holder.Add(new ConfirmStyle
        {
            CustomizerStyle = place,
            ComponentsStyle = catalogue,
            Style = holder.Add(new Style()),
            SaveStylename = ScarfFile,
        });
    }
}
