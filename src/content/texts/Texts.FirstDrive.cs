/*
 * Guides a new player through the first drive. The objectives run from walking to the car, through
 * the petrol station, tower square and bazaar, to the garage and a greeting for the mechanic,
 * while the hints name the controls.
 */
namespace Tavrin.Content;

public static partial class Texts
{
    public const string WalkToYourCar = "برو سوار ماشینت شو";
    public const string DriveToTheStation = "بنزین کم داری؛ به پمپ بنزین برو";
    public const string FillTheTank = "کنار پمپ بایست و باک را پر کن";
    public const string DriveToTheTower = "تا میدان برج بران";
    public const string DriveToTheBazaar = "از جلوی بازار بزرگ بگذر";
    public const string DriveToTheGarage = "خودت را به گاراژ برسان";
    public const string GreetTheMechanic = "پیاده شو و به اوستا سلام کن";

    /// <summary>
    /// Apart from the mouse in HintLook, the hints name no key or device, so rebinding a key leaves
    /// them true.
    /// </summary>
    public const string HintWalk = "راه رفتن";
    public const string HintLook = "با ماوس به اطراف نگاه کن";
    public const string HintPedals = "گاز، ترمز و دنده‌عقب";
    public const string HintSteer = "فرمان";
    public const string HintRefuel = "برای بنزین نگه دار";
    public const string HintCoins = "سکه‌های سر راه را جمع کن";
    public const string HintHorn = "بوق";
    public const string HintHandBrake = "سر پیچ ترمزدستی بکش";
    public const string HintUpright = "اگر ماشین چپ شد";
    public const string HintMap = "نقشهٔ شهر";
    public const string HintPause = "توقف بازی";
    public const string HintGetOut = "پیاده شدن";
    public const string HintSprint = "دویدن";
    public const string HintJump = "پریدن";
}
