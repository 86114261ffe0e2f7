namespace Tavrin.Content;

/// <summary>The spoilers and colours that the showroom sells for the racer.</summary>
public static class KitLooks
{
    public static readonly IReadOnlyList<Colour> Colours =
    [
        CarDesigns.KitRacer.Paint, Colour.Hex(0xD92632), Colour.Hex(0x14B1B3), Colour.Hex(0x2153C9), Colour.Hex(0x9CC93B),
        Colour.Hex(0x68727E),
    ];

    /// <summary>Makes a car wear what has been bought for it. The kinds that change nothing on the road are not put on sale.</summary>
    public static carModifier AddLooks(this KitCar car)
    {
        var bodywork = car.Bodywork;
        var mount = bodywork.Mounts(PartCategory.Spoiler)[0].Owner;
        var spoilers = Enumerable.Range(0, Prices.KitSpoilers.Length)
            .Select(level => mount.AddChild(CarParts.Template(bodywork.Design, PartCategory.Spoiler, level)().Hidden()));

        // The modifier paints the shell alone; the bumpers and the spoiler follow it.
        car.Root.Add(new EachFrame(() => bodywork.Finish.Paint.Colour = bodywork.Body.Materials[0].Colour));
        return car.Root.Add(new carModifier
        {
            controllerRef = car.Controller,
            car = bodywork.Body.Owner,
            spoilerUpgrade = true,
            L_spoilerUpgrade = [.. spoilers],
            P_spoilerUpgrade = [.. Prices.KitSpoilers],
            colorUpgrade = true,
            L_colorUpgrade = [.. Colours.Select(CarPaints.NewMaterial)],
            P_colorUpgrade = [.. Prices.KitColours],
        });
    }
}
