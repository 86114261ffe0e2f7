/*
 * Supplies shared Persian wording for yes-or-no questions, mouse buttons and a failed save.
 */
namespace Tavrin.Content;

public static partial class Texts
{
    public const string ConfirmYes = "بله";
    public const string ConfirmNo = "نه";
    public const string LeftClickKey = "کلیک چپ";
    public const string RightClickKey = "کلیک راست";
    public const string CouldNotSave = "بازی ذخیره نشد";
}
