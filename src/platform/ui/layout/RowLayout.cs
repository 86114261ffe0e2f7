namespace Tavrin.Platform;

/// <summary>Sets children side by side from the right. One without a height of its own is as tall as the row.</summary>
public sealed class RowLayout : Layout
{
    /// <summary>Where children lower than the row go.</summary>
    public Align Across = Align.Centre;

    private protected override float ContentWidth()
    {
        float width = Gaps(Members.Count);
        foreach (var member in Members) width += member.WantedWidth();
        return width;
    }

    private protected override float ContentHeight(float width)
    {
        var share = ShareOut(width);
        float height = 0;
        foreach (var member in Members) height = MathF.Max(height, member.WantedHeight(share.WidthOf(member)));
        return height;
    }

    private protected override void Arrange(Rect room)
    {
        var share = ShareOut(room.Size.X);
        float right = room.Max.X - share.Spare * Lead(Justify);
        foreach (var member in Members)
        {
            var size = new Vector2(share.WidthOf(member), member.Size.Y > 0 ? member.Size.Y : room.Size.Y);
            var corner = new Vector2(right, room.Max.Y - (room.Size.Y - size.Y) * Lead(Across));
            member.Slot = new Rect(corner - size, corner);
            right -= size.X + Spacing;
        }
    }

    // When the row is too narrow, the members that are sized by their content give way: labels then shrink or wrap.
    Share ShareOut(float width)
    {
        float free = width - Gaps(Members.Count), natural = 0, growth = 0;
        foreach (var member in Members)
        {
            if (member.Grow > 0) growth += member.Grow;
            else if (member.Size.X > 0) free -= member.Size.X;
            else natural += member.WantedWidth();
        }

        float squeeze = natural > 0 ? Maths.Clamp01(free / natural) : 1;
        free -= natural * squeeze;
        return growth > 0 ? new Share(squeeze, MathF.Max(free, 0) / growth, 0) : new Share(squeeze, 0, free);
    }

    readonly record struct Share(float Squeeze, float PerGrowth, float Spare)
    {
        public float WidthOf(Element member) =>
            member.Grow > 0 ? member.Grow * PerGrowth : member.WantedWidth() * (member.Size.X > 0 ? 1 : Squeeze);
    }
}
