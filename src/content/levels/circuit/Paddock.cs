/*
 * Builds the pits and the grandstands as finished Scenery, which CircuitScenery asks for once and
 * keeps. The helpers draw into the Site they are given, in the local frame opened by site.At,
 * which lasts until its using ends and can be nested. Frames are placed by distance from the start
 * line, negative before it, and by offset from the middle of the road, with the pits on the
 * negative side and the stands on the positive. Both are turned so that local Z points away from
 * the track.
 */
using static Tavrin.Content.TownColours;

namespace Tavrin.Content;

/// <summary>What stands along the main straight: the grid, the pits with their fuel stop, and the grandstands across the road.</summary>
static class Paddock
{
    const float PitWall = -9.6f, PitWallFrom = -84, PitWallTo = 22, GarageWidth = 24, PaintHeight = 0.012f;
    const float StandLength = 34, RowDepth = 1.2f, RowRise = 0.7f, SeatWidth = 0.95f, StandFoot = 1.5f;
    /// <summary>
    /// The race fills only the first four boxes, with three rivals and then the player.
    /// </summary>
    const int Rows = 7, GridBoxes = 6, Garages = 6;

    static readonly Colour[] Skins = [Colour.Hex(0xE8B98F), Colour.Hex(0xC98F63), Colour.Hex(0x3A2A22)];

    public static Scenery Pits()
    {
        var site = new Site(seed: 31);
        // Circuit.Grid also places the cars, so the paint stays under them if the grid is moved.
        for (int box = 0; box < GridBoxes; box++) GridBox(site, Circuit.Grid(box));
        // Garages are as wide as their spacing, so they form an unbroken row. The first is centred
        // 24 after PitsFrom and so begins 12 after it.
        for (int garage = 0; garage < Garages; garage++) Garage(site, Circuit.PitsFrom + GarageWidth * (garage + 1), garage);
        using (site.At(Circuit.At(Circuit.PitsTo - 12, -Circuit.PitEdge - 1))) ControlTower(site);
        using (site.At(Circuit.FuelStop)) FuelStop(site);

        // The wall is one straight box 106 long, centred at -31, so it follows the road only as
        // long as this stretch is straight.
        using (site.At(Circuit.At((PitWallFrom + PitWallTo) / 2, PitWall)))
        {
            site.Shell.Paint(Ivory).Block(Vector3.Zero, new Vector3(0.6f, 0.9f, PitWallTo - PitWallFrom));
            site.Shell.Paint(Lapis).Block(Vector3.UnitY * 0.9f, new Vector3(0.7f, 0.12f, PitWallTo - PitWallFrom));
            // Three high, though the wall and its coping reach only 1.02.
            site.Solid(Vector3.Zero, new Vector3(0.7f, 3, PitWallTo - PitWallFrom), Layers.Props);
        }

        using (site.At(Circuit.At(PitWallFrom - 0.6f, PitWall))) site.TyreStack();
        using (site.At(Circuit.At(0, -1)))
        {
            // The gantry is centred 1 to the left and is 17.2 wide, so it spans -9.6 to 7.6 and
            // its left end comes down on the pit wall. The model and its solid legs need the same
            // width.
            const float GantryWidth = 2 * (-PitWall - 1);
            site.Shell.Append(PropModels.Gantry(Texts.CircuitName, GantryWidth));
            site.SolidLegs(PropModels.GantryLegs(GantryWidth));
        }

        return site.Build("Pits", detailRange: 90);
    }

    /// <summary>A stand full of people on the right of the track, facing it.</summary>
    public static Scenery Grandstand(float distance, Colour roof)
    {
        // The distance doubles as the seed, so each stand gets its own crowd.
        var site = new Site(seed: (int)distance);
        using (site.At(Circuit.At(distance).Offset(Circuit.Verge + 3, 0, turn: 90)))
        {
            // Each row is higher and further back: the first is at height 1.5, the seventh at 5.7
            // and 7.2 behind it.
            for (int row = 0; row < Rows; row++) SeatRow(site, new Vector3(0, StandFoot + row * RowRise, row * RowDepth));
            site.Shell.Paint(Colour.White)
                .Wall(Strips.Frieze, new(-StandLength / 2, 0.2f, -0.65f), new(StandLength / 2, 0.2f, -0.65f), 1.2f, 0);
            Awning(site, roof);
        }

        return site.Build("Grandstand", detailRange: 50);
    }

    static void GridBox(Site site, Place box)
    {
        using var at = site.At(box.Raised(PaintHeight));
        site.Floor.Paint(Ivory, TownMaterials.Marking).Mat(new Vector3(0, 0, 2.9f), 3, 0.25f);
        // The side marks run from 1.4 to 2.8 ahead and so just meet the front line, leaving the
        // box open at the back.
        site.Floor.BothSides(() => site.Floor.Mat(new Vector3(1.4f, 0, 2.1f), 0.2f, 1.4f));
    }

    static void Garage(Site site, float distance, int index)
    {
        // The turn brings the front round to the pit lane, with the building's depth running away
        // from it.
        using var front = site.At(Circuit.At(distance).Offset(-Circuit.PitEdge - 0.6f, 0, turn: -90));
        var style = index % 2 == 0 ? HouseStyle.Offices : HouseStyle.Merchant;
        site.Add(new House(style, Strips.ShedDoors, GarageWidth, Depth: 11, Storeys: 1));
        site.Near.Awning(Vector3.UnitY * 4.7f, GarageWidth - 3, reach: 2.2f, Brights[index % Brights.Count]);
        // A negative Z is in front of the doors, so the tyres stand outside, at 11 and 10.1 along
        // the front.
        for (int stack = 0; stack < 2; stack++)
            using (site.At(GarageWidth / 2 - 1 - stack * 0.9f, -1)) site.TyreStack();
    }

    static void ControlTower(Site site)
    {
        var house = new House(HouseStyle.Merchant, Strips.Arcade, Width: 10, Depth: 10, Storeys: 3) { BareRoof = true };
        // The caller's frame gives the position, and this one, nested in it, adds only the turn.
        using var front = site.At(0, 0, yaw: -90);
        site.Add(house);
        site.Shell.TiledDome(new Vector3(0, house.Height, house.Depth / 2), radius: 3.6f, sides: 12);
    }

    static void FuelStop(Site site)
    {
        // The size is shared with the zone that CircuitScenery tags as a gas station, so the
        // painted frame shows where it is.
        var size = CircuitScenery.FuelStopSize;
        site.Floor.Paint(Saffron, TownMaterials.Marking).Frame(Vector3.UnitY * PaintHeight, size.X, size.Z, line: 0.3f);
        foreach (float ahead in (ReadOnlySpan<float>)[-1, 4])
            using (site.At(-size.X / 2 - 0.8f, ahead, yaw: 90)) site.FuelPump();
        using (site.At(-size.X / 2 - 1.5f, -size.Z / 2 - 12)) site.PoleSign(Signboard.Fuel, height: 7.5f);
    }

    static void SeatRow(Site site, Vector3 seat)
    {
        // Each step is a block from the ground up to seat height, so no gap shows beneath the
        // higher rows.
        site.Shell.Paint(Stone, Surfaces.Matt).Block(seat.Flat(), new Vector3(StandLength, seat.Y, RowDepth));
        // Seats start one width in from the end, at -16.05, and the last is at 16.25, which makes
        // 35. About 25 of them are taken.
        for (float x = SeatWidth - StandLength / 2; x < StandLength / 2 - SeatWidth / 2; x += SeatWidth)
            if (site.Random.Roll(0.72f)) Spectator(site, seat with { X = x + site.Random.Between(-0.15f, 0.15f) });
    }

    static void Spectator(Site site, Vector3 seat)
    {
        var shirt = site.Random.Roll(0.2f) ? Ivory : site.Random.Pick(Brights);
        // One in four is tall, as if standing up.
        float height = site.Random.Roll(0.25f) ? 1.15f : 0.7f;
        site.Near.Paint(shirt, Surfaces.Matt).Lathe(seat, [new(0.34f, 0), new(0.22f, height)], sides: 3);
        site.Near.Paint(site.Random.Pick(Skins)).Lathe(seat + Vector3.UnitY * (height - 0.1f), [new(0.2f, 0), new(0.12f, 0.42f)], sides: 3);
        // From afar a spectator is a single triangle in the shirt's colour, about as tall as the
        // body and head together.
        site.Far.Paint(shirt, Surfaces.Matt)
            .Face(seat - new Vector3(0.4f, 0, 0.3f), seat + Vector3.UnitY * (height + 0.3f), seat + new Vector3(0.4f, 0, 0.3f));
    }

    static void Awning(Site site, Colour colour)
    {
        const int Stripes = 12;
        // The back edge is 8.4 behind the first row and 9 high, the front 10.6, so the roof opens
        // upwards towards the track.
        const float Back = Rows * RowDepth, Front = 2.5f, Eaves = StandFoot + Rows * RowRise + 2.6f, Peak = Eaves + 1.6f;
        for (int stripe = 0; stripe < Stripes; stripe++)
        {
            // Without the cast the division would be between whole numbers, and all twelve stripes
            // would lie on the first, at -17.
            float left = StandLength * ((float)stripe / Stripes - 0.5f), right = left + StandLength / Stripes;
            site.Shell.Paint(stripe % 2 == 0 ? colour : Ivory, Surfaces.Matt)
                .Sheet(new(left, Peak, Front), new(left, Eaves, Back), new(right, Eaves, Back), new(right, Peak, Front))
                .Sheet(new(left, Peak, Front), new(right, Peak, Front), new((left + right) / 2, Peak - 1, Front));
        }

        // Steps of 8.5 from -17 are exact in a float, so the fifth post, at 17, is not lost to
        // rounding. The posts stand at the back, out of the spectators' view.
        for (float x = -StandLength / 2; x <= StandLength / 2; x += StandLength / 4)
            site.Shell.Paint(Steel).Pole(new(x, 0, Back), new(x, Eaves, Back), 0.14f)
                .Pole(new(x, Eaves - 2, Back), new(x, Peak, Front), 0.09f);
    }
}
