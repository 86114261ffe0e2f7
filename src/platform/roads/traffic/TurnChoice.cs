namespace Tavrin.Platform;

/// <summary>Picks a traffic car's way through the next junction.</summary>
static class TurnChoice
{
    const float StraightWeight = 2, LuredWeight = 6, FullWeight = 0.05f;

    /// <summary>Not quite never: a car that has nowhere else to go drives through a closed street.</summary>
    const float ClosedWeight = 1e-6f;

    const float LureHalfWidth = 12;

    /// <summary>Adds the lanes across the junction at the end of the path and the street beyond. At a dead end it adds none.</summary>
    public static void Extend(LanePath path)
    {
        var from = path[path.Count - 1];
        if (Pick(path.Roads, from) is not { } street) return;

        for (var lane = from; lane != street;)
        {
            lane = LinkTo(street, lane) ?? lane.Next[0];
            path.Append(lane);
        }
    }

    /// <summary>Which way a change from one street to another turns: -1 left, 1 right, 0 straight on.</summary>
    public static int SideOfTurn(Lane from, Lane to)
    {
        float across = Vector3.Cross(from.DirectionAt(from.Length), to.DirectionAt(0)).Y;
        return MathF.Abs(across) < 0.5f ? 0 : MathF.Sign(across);
    }

    static Lane? Pick(RoadTraffic roads, Lane from)
    {
        var streets = from.Junction.Leaving;
        Lane? picked = null;
        float total = 0;
        for (int i = 0; i < streets.Count; i++)
        {
            if (!IsReachable(from, streets[i])) continue;
            float weight = Appeal(roads, from, streets[i]);
            total += weight;
            if (Chance.Roll(weight / total)) picked = streets[i];
        }

        return picked;
    }

    static bool IsReachable(Lane from, Lane street) => from.Junction.IsRoundabout
        ? Vector3.Dot(from.DirectionAt(from.Length), street.DirectionAt(0)) > -0.9f
        : LinkTo(street, from) is not null;

    static float Appeal(RoadTraffic roads, Lane from, Lane street)
    {
        if (!roads.IsOpen(street)) return ClosedWeight;
        if (!roads.HasRoom(street)) return FullWeight;
        if (roads.Lure is { } lure && LiesAlong(lure, street)) return LuredWeight;
        return SideOfTurn(from, street) == 0 ? StraightWeight : 1;
    }

    static bool LiesAlong(Ray line, Lane street)
    {
        var offset = (street.Start + street.End) / 2 - line.Origin;
        return Vector3.Dot(offset, line.Direction) > 0 && offset.OnPlane(line.Direction).Length() < LureHalfWidth;
    }

    /// <summary>The next lane, if it is the street or leads straight into it.</summary>
    static Lane? LinkTo(Lane street, Lane from)
    {
        foreach (var next in from.next)
            if (next == street || next.next.Contains(street)) return next;
        return null;
    }
}
