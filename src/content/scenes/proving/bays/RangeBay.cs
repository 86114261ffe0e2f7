/*
 * Lays out a shooting range, a player behind its firing line and a patch of alarmed ground, all
 * measured from one place so that they move together.
 */
using static Tavrin.Content.Texts.Proving;

namespace Tavrin.Content;

/// <summary>The shooting range, with ground beside it that sets off an alarm.</summary>
static class RangeBay
{
    const float AlarmSize = 4;

    public static Bay Bay { get; } = new("Range", RangeTitle, RangeAdvice, Icons.Crosshair, SetUp) { BackKey = Key.M };

    static void SetUp(BayVisit bay)
    {
        var firingLine = new Place(bay.At(0, 0, -ShootingRange.Size.Y));
        bay.Root.AddShootingRange(firingLine, PlayerRig.AddTo(bay.Root, firingLine.Offset(0, -1)));
        // Zone and patch share AlarmSize, so the painted square shows where the alarm lies.
        bay.Root.AddAlarmZone(firingLine.Offset(-7, 6), new Vector2(AlarmSize)).AddPatch(Theme.Danger, AlarmSize);
    }
}
