/*
 * Measures a vertical stack and hands each member its Slot. ContentWidth and ContentHeight feed
 * the natural size that Layout reports, while Arrange cuts up the room it is given. Heights are
 * asked for at the width WidthOf yields, so measuring and placing agree for content that wraps.
 */
namespace Tavrin.Platform;

/// <summary>Stacks children from the top. One without a width of its own is as wide as the column.</summary>
public sealed class ColumnLayout : Layout
{
    /// <summary>Where children narrower than the column go.</summary>
    public Align Across = Align.Centre;

    private protected override float ContentWidth()
    {
        float width = 0;
        foreach (var member in Members) width = MathF.Max(width, member.WantedWidth());
        return width;
    }

    private protected override float ContentHeight(float width)
    {
        float height = Gaps(Members.Count);
        foreach (var member in Members) height += member.WantedHeight(WidthOf(member, width));
        return height;
    }

    private protected override void Arrange(Rect room)
    {
        float spare = room.Size.Y - Gaps(Members.Count), growth = 0;
        foreach (var member in Members)
        {
            growth += member.Grow;
            if (member.Grow == 0) spare -= member.WantedHeight(WidthOf(member, room.Size.X));
        }

        float top = room.Max.Y - (growth > 0 ? 0 : spare * Lead(Justify));
        foreach (var member in Members)
        {
            float width = WidthOf(member, room.Size.X);
            // In a room 100 high with spacing 10, a member 30 high and one with Grow 1 leave a
            // spare of 60, which the grower gets. In an overfull column growers get 0, not a
            // negative height.
            float height = member.Grow > 0 ? MathF.Max(spare, 0) * member.Grow / growth : member.WantedHeight(width);
            var corner = new Vector2(room.Max.X - (room.Size.X - width) * Lead(Across), top);
            member.Slot = new Rect(corner - new Vector2(width, height), corner);
            top -= height + Spacing;
        }
    }

    static float WidthOf(Element member, float room) => member.Size.X > 0 ? member.Size.X : room;
}
