/*
 * Words the clockwork car level, where the player gathers charge, lowers a gate at a wheel and
 * drives through it.
 */
namespace Tavrin.Content;

public static partial class Texts
{
    public const string FillTheMeter = "صاعقه‌ها را جمع کن تا نیرو از خط بگذرد";
    public const string LowerTheGate = "به چرخ برس و یک پلهٔ دروازه را پایین ببر";
    public const string DriveThroughTheGate = "از دروازه بگذر";
    public const string LowerOneStep = "یک پله پایین";
    /// <summary>
    /// Means the charge is still below the line that FillTheMeter mentions; EnoughCharge is its
    /// counterpart.
    /// </summary>
    public const string NotEnoughCharge = "هنوز کم است";
    public const string EnoughCharge = "نیرو کافی است";
    public const string HintMindTheWater = "در آب نیفت؛ با سرعت از سکو بپر";
    public const string HintNewMiniCar = "ماشین تازه";
    public const string FellInTheWater = "افتادی توی آب!";
}
