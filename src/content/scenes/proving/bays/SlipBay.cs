using static Tavrin.Content.Texts.Proving;

namespace Tavrin.Content;

/// <summary>A car on plain wheel drive, with the graph of its tyres' slip.</summary>
static class SlipBay
{
    public static Bay Bay { get; } = new("Slip", SlipTitle, SlipAdvice, Icons.Chart, SetUp);

    static void SetUp(BayVisit bay)
    {
        var car = SlipTestCar.AddTo(bay.Root, bay.Start);
        car.Owner.Add(new AtStart(car.TakeOver));
    }
}
