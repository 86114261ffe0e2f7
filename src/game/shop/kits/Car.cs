/*
 * Keeps the index chosen in each slot of the car, and the catalogue entries that those indices led
 * to. Confirm writes an index through the record's indexer when a piece is confirmed, and replaces
 * the whole record when it loads. After mounting the pieces it builds a new InfoCar from the
 * catalogue and the record. InfoCar is a snapshot: a later confirm changes the record, but not the
 * entries held here, until the pieces are mounted from the record again.
 */
namespace Tavrin.Game.Shop;

/// <summary>Holds what the car-parts kit has mounted.</summary>
public sealed class Car : Component
{
    public InfoCar? _InfoCar;
    /// <summary>
    /// Confirm refills this when it is null, so a car can start without a record.
    /// </summary>
    public InfoToSave? _InfoToSave = new();

    /// <summary>The catalogue index in each slot. The order of the fields is that of the file.</summary>
    public sealed class InfoToSave
    {
        /// <summary>
        /// A new record holds 0 everywhere, which means the first entry of each slot and not an
        /// empty slot. An index outside the catalogue, such as -1, leaves a slot bare on loading,
        /// except that LoadWheels puts the wheels back to 0.
        /// </summary>
        public int Wheels, Spoiler, RoofScoop, Body, HoodScoop, FrontBumper, SideBumper, RearBumper;
        public int FrontLight, Backlight, DownLight, PoliceLight, SmokeColor, Glass, Pelak;

        /// <summary>
        /// Hands out the field itself by reference, so that Record[slot] = index changes the record
        /// and not a copy of the number.
        /// </summary>
        public ref int this[Item.Type slot]
        {
            get
            {
                switch (slot)
                {
                    case Item.Type.Body: return ref Body;
                    case Item.Type.Wheels: return ref Wheels;
                    case Item.Type.Spoiler: return ref Spoiler;
                    case Item.Type.RoofScoop: return ref RoofScoop;
                    case Item.Type.HoodScoop: return ref HoodScoop;
                    case Item.Type.FrontBumper: return ref FrontBumper;
                    case Item.Type.SideBumper: return ref SideBumper;
                    case Item.Type.RearBumper: return ref RearBumper;
                    case Item.Type.FrontLight: return ref FrontLight;
                    case Item.Type.Backlight: return ref Backlight;
                    case Item.Type.DownLight: return ref DownLight;
                    case Item.Type.PoliceLight: return ref PoliceLight;
                    case Item.Type.SmokeColor: return ref SmokeColor;
                    case Item.Type.Glass: return ref Glass;
                    case Item.Type.Pelak: return ref Pelak;
                    // Loading reads the record for each Item.Type but Wheels, so a type added
                    // without a case above would make it throw.
                    default: throw new ArgumentOutOfRangeException(nameof(slot));
                }
            }
        }
    }

    /// <summary>The catalogue entries that the last load mounted; none for an index outside the catalogue.</summary>
    public sealed class InfoCar(Components catalogue, InfoToSave saved)
    {
        /// <summary>
        /// With three entries, indices 0 to 2 give an entry, while 3 or -1 gives null instead of an
        /// exception.
        /// </summary>
        public Components.Wheels? Wheels = catalogue._wheels.ElementAtOrDefault(saved.Wheels);
        public Components.Spoiler? Spoiler = catalogue._Spoiler.ElementAtOrDefault(saved.Spoiler);
        public Components.RoofScoop? RoofScoop = catalogue._RoofScoop.ElementAtOrDefault(saved.RoofScoop);
        public Components.Body? Body = catalogue._Body.ElementAtOrDefault(saved.Body);
        public Components.HoodScoop? HoodScoop = catalogue._HoodScoop.ElementAtOrDefault(saved.HoodScoop);
        public Components.FrontBumper? FrontBumper = catalogue._FrontBumper.ElementAtOrDefault(saved.FrontBumper);
        public Components.SideBumper? SideBumper = catalogue._SideBumper.ElementAtOrDefault(saved.SideBumper);
        public Components.RearBumper? RearBumper = catalogue._RearBumper.ElementAtOrDefault(saved.RearBumper);
        public Components.FrontLight? FrontLight = catalogue._FrontLights.ElementAtOrDefault(saved.FrontLight);
        public Components.Backlight? Backlight = catalogue._Backlight.ElementAtOrDefault(saved.Backlight);
        public Components.DownLight? DownLight = catalogue._DownLight.ElementAtOrDefault(saved.DownLight);
        public Components.PoliceLight? PoliceLight = catalogue._PoliceLight.ElementAtOrDefault(saved.PoliceLight);
        public Components.SmokeColor? SmokeColor = catalogue._SmokeColor.ElementAtOrDefault(saved.SmokeColor);
        public Components.Glass? Glass = catalogue._Glass.ElementAtOrDefault(saved.Glass);
        public Components.Pelak? Pelak = catalogue._Pelak.ElementAtOrDefault(saved.Pelak);
    }
}
