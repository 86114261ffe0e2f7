/*
 * Dresses the street circuit by reading its crossings, directions and route from StreetCircuit, so
 * the props follow any change to the course. AddTo visits each crossing and closes the streets
 * that the course doesn't use, then adds the map line, the gantry and the crowd. The models are
 * built once in static fields and shared by all their copies.
 */
namespace Tavrin.Content;

/// <summary>
/// What turns the streets into a circuit: closed side roads, arrows at the corners, the gantry, a crowd, a line on the map.
/// </summary>
static class StreetCircuitProps
{
    /// <summary>Side roads are closed this far back, which leaves room to run wide. The pavements stay open.</summary>
    const float Setback = 13, RoundaboutSetback = 40;

    const float BlockLength = 2, VisibleRange = 150, CrowdOffset = 8.6f;
    const int BlocksInARow = 7;

    /// <summary>
    /// The collider for a whole row: 7 blocks of 2 make it 14 wide. It has to agree with the layout
    /// in BuildRow.
    /// </summary>
    static readonly Vector3 RowSize = new(BlocksInARow * BlockLength, 1.4f, 0.6f);
    static readonly Model Row = BuildRow(), Chevrons = BuildChevrons(), Gantry = PropModels.Gantry(Texts.RaceBanner);

    static readonly Model MapLine = BuildMapLine();

    static readonly Look[] Crowd = [Looks.Student, Looks.Painter, Looks.Driver, Looks.Florist, Looks.Mechanic, Looks.Teacher];

    public static void AddTo(SceneObject root)
    {
        for (int crossing = 0; crossing < StreetCircuit.Crossings.Count; crossing++) CloseSideRoads(root, crossing);
        var onMap = root.AddModel(MapLine);
        (onMap.CastsShadows, onMap.Owner.Layer) = (false, Layers.Map);
        root.AddModel(Gantry, StreetCircuit.FinishLine).SolidLegs(PropModels.GantryLegs());
        foreach (var (index, look) in Crowd.Index())
        {
            // Alternates the sides of the road and steps back from the line, so the first stands
            // at -2 on one side and the sixth at -7.5 on the other. The turn changes sign with the
            // side, which makes the two groups mirror each other.
            int side = index % 2 == 0 ? -1 : 1;
            var spot = StreetCircuit.FinishLine.Offset(side * CrowdOffset, -2 - index * 1.1f, turn: -side * 120);
            root.AddBystander(look, spot.Raised(CityPlan.KerbHeight), FigureStates.Wave);
        }
    }

    static void CloseSideRoads(SceneObject root, int crossing)
    {
        var centre = StreetCircuit.Crossings[crossing];
        var (arriving, leaving) = (StreetCircuit.Arriving(crossing), StreetCircuit.Leaving(crossing));
        foreach (var street in CityPlan.Roads.Streets)
        {
            // Positions are compared exactly, so a street counts only if one of its ends has the
            // very coordinates of the crossing.
            if (street.From.Position != centre && street.To.Position != centre) continue;
            // One end is the centre itself, so taking it away twice leaves the way to the other
            // end. With the centre at 10 and ends at 10 and 40, 10 + 40 - 20 gives 30.
            var outward = (street.From.Position + street.To.Position - 2 * centre).Normalized();
            // Leaves open the street the course takes next and the one it came by, which lies
            // against the arriving direction.
            if (outward == leaving || outward == -arriving) continue;

            // The crossing at the origin holds the tower, and the racing line swings 19 out round
            // it, so its barriers stand much farther back.
            var place = new Place(centre, outward.Heading()).Offset(0, centre == Vector3.Zero ? RoundaboutSetback : Setback);
            AddRow(root, place);
            // The road straight ahead gets this far only at a corner, since on a straight it is
            // also the leaving road and was skipped. Arriving along +z and leaving along +x gives
            // a cross product along +y, a right turn.
            if (outward == arriving) AddChevrons(root, place, turnsRight: Vector3.Cross(arriving, leaving).Y > 0);
        }
    }

    static void AddRow(SceneObject root, Place place)
    {
        var row = root.AddModel(Row, place, place.Yaw);
        (row.DrawRange, row.Owner.Layer) = ((0, VisibleRange), Layers.Props);
        // One box covers the row, lifted by half its height so that it stands on the ground.
        row.Owner.Add(new BoxCollider { Size = RowSize, Centre = Vector3.UnitY * RowSize.Y / 2, Friction = 0 });
    }

    /// <summary>
    /// The arrows are modelled pointing along +x, so half a turn makes them point left.
    /// </summary>
    static void AddChevrons(SceneObject root, Place place, bool turnsRight) =>
        root.AddModel(Chevrons, place.Offset(0, 0.6f), place.Yaw + (turnsRight ? 0 : 180));

    static Model BuildRow()
    {
        var mesh = new MeshBuilder(Surfaces.Matt);
        // Centres the row on its origin: the middles run from -6 to 6, and the blocks reach from
        // -7 to 7.
        for (int i = 0; i < BlocksInARow; i++)
            using (mesh.At(Vector3.UnitX * (i - (BlocksInARow - 1) / 2f) * BlockLength)) mesh.Append(PropModels.Barrier);
        return mesh.Build("Barriers");
    }

    static Model BuildMapLine()
    {
        const float HalfWidth = 4, Stride = 4;

        var route = StreetCircuit.Route;
        Vector3 Edge(float along, int side) => route.PointAt(along) + route.RightAt(along) * side * HalfWidth;
        var mesh = new MeshBuilder(new Material("Circuit") { Unlit = true, Fogged = false }).Paint(Theme.Danger);
        // The last strip can reach beyond the route's length, so PointAt and RightAt must accept
        // such distances to close the loop.
        for (float along = 0; along < route.Length; along += Stride)
            mesh.Face(Edge(along, -1), Edge(along + Stride, -1), Edge(along + Stride, 1), Edge(along, 1));
        return mesh.Build("Circuit");
    }

    /// <summary>A long board on two legs, whose arrows point along +x on both faces.</summary>
    static Model BuildChevrons()
    {
        const float Middle = 2.4f, ArrowSpacing = 2, Slant = 42;
        Vector3 board = new(11, 2.2f, 0.12f), stroke = new(1.3f, 0.36f, 0.2f);

        var mesh = new MeshBuilder(Surfaces.Matt).Paint(Theme.Ink).Box(Vector3.UnitY * Middle, board);
        mesh.BothSides(() => mesh.Rod(new Vector3(4.5f, 0, 0), new Vector3(4.5f, Middle, 0), 0.05f));
        mesh.Paint(Theme.Saffron, Surfaces.Luminous);
        for (int arrow = -2; arrow <= 2; arrow++)
        {
            foreach (int half in (ReadOnlySpan<int>)[-1, 1])
            {
                // The upper stroke slopes down towards +x and the lower one up, so they meet in a
                // tip on that side. At 0.2 deep against the board's 0.12, they stand out from both
                // faces.
                using (mesh.At(new Vector3(arrow * ArrowSpacing, Middle + half * 0.33f, 0), Rotations.FromAngles(0, 0, -half * Slant)))
                    mesh.Box(Vector3.Zero, stroke);
            }
        }

        return mesh.Build("Chevrons");
    }
}
