/*
 * Words the bazaar parcel stage; its five parcels and three customers are also counted in
 * ParcelsSummary, so change both together.
 */
namespace Tavrin.Content;

public static partial class Texts
{
    public const string CollectTheParcels = "پنج بسته را در بازار جمع کن";
    public const string DeliverTheParcels = "بسته‌ها را به دست سه مشتری برسان";
    public const string HintParcelsOnFoot = "بسته‌ها را پیاده بردار";
    public const string HintParcelsHighUp = "برای بسته‌های روی جعبه بپر";
    public const string HintHandItOver = "پیاده شو و بسته را تحویل بده";
}
