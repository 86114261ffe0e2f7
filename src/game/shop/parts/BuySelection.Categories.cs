/*
 * Gives each category four fields, one method to change the part and one to buy it, and Counter to
 * bind the four fields together. The Change and Buy methods only name a category; the work is done
 * by Choose and Buy, which also reach the fields through Counter. It passes them by reference, so
 * a choice made on a counter lands in the current field here. A new category needs its fields, its
 * two methods, an arm in Counter, a PartCategory value and an entry in the Categories array,
 * without which start-up and display leave it out.
 */
namespace Tavrin.Game.Shop;

// The seventeen categories under the names by which a scene wires them.
public sealed partial class BuySelection
{
    /// <summary>
    /// The place in this array is the part's number: ChangeCustomizeLebel receives it, the shelf in
    /// the save record restores it, and RefreshBuyButtons uses it to look up the price. Reordering
    /// the array therefore changes which part a saved number and a price refer to. The other arrays
    /// follow the same rule.
    /// </summary>
    public SceneObject[] LebelCustomizes = [];
    /// <summary>
    /// May be left unwired: UpdateBuyButton passes over a button that does not exist or whose
    /// object is inactive.
    /// </summary>
    public Button? buylebel;
    public Label? LebelCustomizeText;
    /// <summary>
    /// Filled by OnStart from the save record, so a value set in the scene does not last past the
    /// start. RefreshBuyButtons reads it through Counter to find the price that decides whether the
    /// buy button can be pressed.
    /// </summary>
    public int currentLebel;

    public SceneObject[] WheelCustomizes = [];
    public Button? buywheel;
    public Label? wheelCustomizeText;
    public int currentWheel;

    public SceneObject[] SpoilerCustomizes = [];
    public Button? buyspoiler;
    public Label? spoilerCustomizeText;
    public int currentSpoiler;

    public SceneObject[] RoofScoopCustomizes = [];
    public Button? buyroofscoop;
    public Label? roofscoopCustomizeText;
    public int currentRoofScoop;

    public SceneObject[] HoodScoopCustomizes = [];
    public Button? buyhoodscoop;
    public Label? hoodscoopCustomizeText;
    public int currentHoodScoop;

    public SceneObject[] FrontBumperCustomizes = [];
    public Button? buyfrontbumper;
    public Label? frontbumperCustomizeText;
    public int currentFrontBumper;

    public SceneObject[] SideBumperCustomizes = [];
    public Button? buysidebumper;
    public Label? sidebumperCustomizeText;
    public int currentSideBumper;

    public SceneObject[] RearBumperCustomizes = [];
    public Button? buyrearbumper;
    public Label? rearbumperCustomizeText;
    public int currentRearBumper;

    public SceneObject[] FrontLightCustomizes = [];
    public Button? buyfrontlight;
    public Label? frontlightCustomizeText;
    public int currentFrontLight;

    /// <summary>
    /// The back lights are changed through ChangeCustomizeRearLight but bought through
    /// BuyBackLightCustomize; both lead to PartCategory.BackLight.
    /// </summary>
    public SceneObject[] BackLightCustomizes = [];
    public Button? buybacklight;
    public Label? backlightCustomizeText;
    public int currentBackLight;

    public SceneObject[] DownLightCustomizes = [];
    public Button? buydownlight;
    public Label? downlightCustomizeText;
    public int currentDownLight;

    public SceneObject[] LightColorCustomizes = [];
    public Button? buylightcolor;
    public Label? lightcolorCustomizeText;
    public int currentLightColor;

    public SceneObject[] PoliceLightCustomizes = [];
    public Button? buypolicelight;
    public Label? policelightCustomizeText;
    public int currentPoliceLight;

    public SceneObject[] SmokeColorCustomizes = [];
    public Button? buySmokeColor;
    public Label? SmokeColorCustomizeText;
    public int currentSmokeColor;

    public SceneObject[] GlassCustomizes = [];
    public Button? buyGlass;
    public Label? GlassCustomizeText;
    public int currentGlass;

    public SceneObject[] ExCustomizes = [];
    public Button? buyEx;
    public Label? ExCustomizeText;
    public int currentEx;

    public SceneObject[] PelakCustomizes = [];
    public Button? buyPelak;
    public Label? PelakCustomizeText;
    public int currentPelak;

    /// <summary>
    /// Choose asks the category's counter whether the index can be taken. If
    /// ChangeCustomizeLebel(2) is accepted, the record and the wallet are saved, child 2 is shown
    /// and the offers of all categories are refreshed; if it is refused, none of these steps runs.
    /// </summary>
    public void ChangeCustomizeLebel(int index) => Choose(PartCategory.Lebel, index);
    public void ChangeCustomizeWheel(int index) => Choose(PartCategory.Wheel, index);
    public void ChangeCustomizeSpoiler(int index) => Choose(PartCategory.Spoiler, index);
    public void ChangeCustomizeRoofScoop(int index) => Choose(PartCategory.RoofScoop, index);
    public void ChangeCustomizeHoodScoop(int index) => Choose(PartCategory.HoodScoop, index);
    public void ChangeCustomizeFrontBumper(int index) => Choose(PartCategory.FrontBumper, index);
    public void ChangeCustomizeSideBumper(int index) => Choose(PartCategory.SideBumper, index);
    public void ChangeCustomizeRearBumper(int index) => Choose(PartCategory.RearBumper, index);
    public void ChangeCustomizefrontlight(int index) => Choose(PartCategory.FrontLight, index);
    public void ChangeCustomizeRearLight(int index) => Choose(PartCategory.BackLight, index);
    public void ChangeCustomizeDownLight(int index) => Choose(PartCategory.DownLight, index);
    public void ChangeCustomizeLightColor(int index) => Choose(PartCategory.LightColor, index);
    public void ChangeCustomizePoliceLight(int index) => Choose(PartCategory.PoliceLight, index);
    public void ChangeCustomizeSmokeColor(int index) => Choose(PartCategory.SmokeColor, index);
    public void ChangeCustomizeGlass(int index) => Choose(PartCategory.Glass, index);
    public void ChangeCustomizeEx(int index) => Choose(PartCategory.Ex, index);
    public void ChangeCustomizePelak(int index) => Choose(PartCategory.Pelak, index);

    /// <summary>
    /// No index is passed, because Buy works on the category's shelf in the save record and not on
    /// the current field. A refused sale is neither saved nor followed by the purchase sound.
    /// </summary>
    public void BuyLebelCustomize() => Buy(PartCategory.Lebel);
    public void BuyWheelCustomize() => Buy(PartCategory.Wheel);
    public void BuySpoilerCustomize() => Buy(PartCategory.Spoiler);
    public void BuyRoofScoopCustomize() => Buy(PartCategory.RoofScoop);
    public void BuyHoodScoopCustomize() => Buy(PartCategory.HoodScoop);
    public void BuyFrontBumperCustomize() => Buy(PartCategory.FrontBumper);
    public void BuysidebumperCustomize() => Buy(PartCategory.SideBumper);
    public void BuyRearBumperCustomize() => Buy(PartCategory.RearBumper);
    public void BuyFrontLightCustomize() => Buy(PartCategory.FrontLight);
    public void BuyBackLightCustomize() => Buy(PartCategory.BackLight);
    public void BuyDownLightCustomize() => Buy(PartCategory.DownLight);
    public void BuyLightColorCustomize() => Buy(PartCategory.LightColor);
    public void BuyPoliceLightCustomize() => Buy(PartCategory.PoliceLight);
    public void BuySmokeCustomize() => Buy(PartCategory.SmokeColor);
    public void BuyGlassCustomize() => Buy(PartCategory.Glass);
    public void BuyExCustomize() => Buy(PartCategory.Ex);
    public void BuyPelakCustomize() => Buy(PartCategory.Pelak);

    /// <summary>
    /// Builds a new counter on every call, but over references to the fields, so what one counter
    /// writes the next one reads; OnStart relies on this when it sets Current on one and reads it
    /// from another. The four arguments of an arm must belong to the same category: the fields
    /// share their types, so an arm that mixed the wheel array with the spoiler label would still
    /// compile. A value outside the enum throws, such as (PartCategory)17, since Pelak is 16.
    /// </summary>
    public ShopCounter Counter(PartCategory category) => category switch
    {
        PartCategory.Lebel => new(ref currentLebel, ref LebelCustomizes, ref buylebel, ref LebelCustomizeText),
        PartCategory.Wheel => new(ref currentWheel, ref WheelCustomizes, ref buywheel, ref wheelCustomizeText),
        PartCategory.Spoiler => new(ref currentSpoiler, ref SpoilerCustomizes, ref buyspoiler, ref spoilerCustomizeText),
        PartCategory.RoofScoop =>
            new(ref currentRoofScoop, ref RoofScoopCustomizes, ref buyroofscoop, ref roofscoopCustomizeText),
        PartCategory.HoodScoop =>
            new(ref currentHoodScoop, ref HoodScoopCustomizes, ref buyhoodscoop, ref hoodscoopCustomizeText),
        PartCategory.FrontBumper =>
            new(ref currentFrontBumper, ref FrontBumperCustomizes, ref buyfrontbumper, ref frontbumperCustomizeText),
        PartCategory.SideBumper =>
            new(ref currentSideBumper, ref SideBumperCustomizes, ref buysidebumper, ref sidebumperCustomizeText),
        PartCategory.RearBumper =>
            new(ref currentRearBumper, ref RearBumperCustomizes, ref buyrearbumper, ref rearbumperCustomizeText),
        PartCategory.FrontLight =>
            new(ref currentFrontLight, ref FrontLightCustomizes, ref buyfrontlight, ref frontlightCustomizeText),
        PartCategory.BackLight =>
            new(ref currentBackLight, ref BackLightCustomizes, ref buybacklight, ref backlightCustomizeText),
        PartCategory.DownLight =>
            new(ref currentDownLight, ref DownLightCustomizes, ref buydownlight, ref downlightCustomizeText),
        PartCategory.LightColor =>
            new(ref currentLightColor, ref LightColorCustomizes, ref buylightcolor, ref lightcolorCustomizeText),
        PartCategory.PoliceLight =>
            new(ref currentPoliceLight, ref PoliceLightCustomizes, ref buypolicelight, ref policelightCustomizeText),
        PartCategory.SmokeColor =>
            new(ref currentSmokeColor, ref SmokeColorCustomizes, ref buySmokeColor, ref SmokeColorCustomizeText),
        PartCategory.Glass => new(ref currentGlass, ref GlassCustomizes, ref buyGlass, ref GlassCustomizeText),
        PartCategory.Ex => new(ref currentEx, ref ExCustomizes, ref buyEx, ref ExCustomizeText),
        PartCategory.Pelak => new(ref currentPelak, ref PelakCustomizes, ref buyPelak, ref PelakCustomizeText),
        _ => throw new ArgumentOutOfRangeException(nameof(category)),
    };
}
