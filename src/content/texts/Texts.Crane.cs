/*
 * Carries the crane stage's text from reaching the controls, through lifting a bomb and dropping
 * it on a smuggler's vehicle, to the closing scene.
 */
namespace Tavrin.Content;

public static partial class Texts
{
    public const string GoToTheCrane = "خودت را به فرمان جرثقیل برسان";
    public const string FetchABomb = "چنگک را بالای بمب ببر و آن را بردار";
    public const string BombTheTrucks = "بمب را روی یکی از ماشین‌های قاچاق بینداز";
    public const string HintTurnTheJib = "چرخاندن بازو";
    public const string HintRunTheTrolley = "دور و نزدیک";
    public const string PickTheBomb = "بردار";
    public const string DropTheBomb = "بینداز";
    public const string SkipCutScene = "رد کن";
    /// <summary>
    /// The three finale lines form one passage: the last begins with "and", so it reads properly
    /// only after the others.
    /// </summary>
    public const string FinaleYard = "آخرین بارِ قاچاقچی‌ها دود شد و به هوا رفت.";
    public const string FinaleBazaar = "بازار دوباره نفس می‌کشد.";
    public const string FinaleTower = "و تاورین، امروز به نام تو جشن می‌گیرد.";
}
