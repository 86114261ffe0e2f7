using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tavrin.Playtest;

/// <summary>Graphics objects are counted only with a window; <c>--shots-only</c> makes that quick.</summary>
public sealed class TripsPlaytest : Playtest
{
    const int UsualTrips = 50;

    /// <summary>The first trips fill the caches of models, sounds and letters.</summary>
    const int WarmUpTrips = 3;

    // The log's tail and the runtime's own recompiled code still add a little after the warm-up.
    const float HeapSlackMegabytes = 4, ProcessSlackMegabytes = 80;
    const int GraphicsSlack = 6;

    const float Megabyte = 1 << 20;

    public override string Name => "trips";

    public override string Summary => "Fifty round trips of menu, garage and city leave memory, graphics objects and listeners level.";

    public override bool IsCheck => false;

    public override void Play(Player player)
    {
        // Chance might keep one of the loading screens, which are painted once and kept, until after the warm-up.
        _ = (Illustrations.TownAtDawn.Texture, Illustrations.MountainRoad.Texture, Illustrations.Bazaar.Texture);
        for (int trip = 0; trip < WarmUpTrips; trip++) MakeTrip(player);
        var before = Measure(player);
        player.Say($"Before: {before}");

        int trips = player.Options.Count ?? UsualTrips;
        List<WeakReference> left = [];
        for (int trip = 1; trip <= trips; trip++)
        {
            left.AddRange(MakeTrip(player));
            if (trip % 10 == 0 && trip < trips) player.Say($"After {trip}: {Measure(player)}");
        }

        var after = Measure(player);
        player.Say($"After {trips}: {after}");
        player.ExpectEqual(before.Listeners, after.Listeners, "the listeners");
        player.ExpectEqual(before.Objects, after.Objects, "the objects in the menu");
        player.Expect(after.Graphics <= before.Graphics + GraphicsSlack, "the graphics objects to stay level");
        player.Expect(after.HeapMegabytes <= before.HeapMegabytes + HeapSlackMegabytes, "the heap to stay level");
        player.Expect(after.ProcessMegabytes <= before.ProcessMegabytes + ProcessSlackMegabytes, "the process to stay level");

        // A scene's instances linger in static fields until the next of their kind replace them, so the last trip's may still be there.
        player.ExpectEqual(0, left.SkipLast(left.Count / trips).Count(scene => scene.IsAlive), "the old scenes still in memory");
    }

    /// <summary>Returns something of each scene, to see whether it is ever let go.</summary>
    static WeakReference[] MakeTrip(Player player)
    {
        var menu = Sample();
        player.Click("Garage");
        Arrive(player, SceneNames.Garage, seconds: 0.5f);
        var garage = Sample();
        player.Click("To City");
        Arrive(player, SceneNames.City, seconds: 4);
        var city = Sample();
        player.Press(Key.Escape);
        player.Click("Main Menu");
        Arrive(player, SceneNames.MainMenu, seconds: 0.5f);
        return [menu, garage, city];
    }

    static void Arrive(Player player, string scene, float seconds)
    {
        player.WaitForScene(scene);
        player.Wait(seconds);
        player.Glance();
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference Sample() => new(Camera.Main);

    static Holdings Measure(Player player)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
        var objects = Find.Objects(includeInactive: true).ToList();
        var services = Fields.Of(typeof(Engine)).Select(field => field.GetValue(Engine.Current)).OfType<object>();
        int listeners = services.Concat(objects.SelectMany(member => member.Components)).Sum(ListenersOf) + StaticListeners();
        return new Holdings(
            MathF.Round(GC.GetTotalMemory(forceFullCollection: false) / Megabyte, 1), MathF.Round(Environment.WorkingSet / Megabyte),
            player.GraphicsObjectCount, listeners, objects.Count);
    }

    static int ListenersOf(object holder) => Fields.Of(holder.GetType()).Sum(field => Listeners(field, holder));

    static int StaticListeners() => new[] { typeof(Engine), typeof(SaveManager), typeof(GameScenes) }
        .SelectMany(type => type.Assembly.GetTypes())
        .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
        .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Sum(field => Listeners(field, holder: null));

    static int Listeners(FieldInfo field, object? holder)
    {
        if (field.FieldType.IsAssignableTo(typeof(SignalBase))) return (field.GetValue(holder) as SignalBase)?.ListenerCount ?? 0;
        return field.FieldType.IsAssignableTo(typeof(Delegate)) ? (field.GetValue(holder) as Delegate)?.GetInvocationList().Length ?? 0 : 0;
    }

    sealed record Holdings(float HeapMegabytes, float ProcessMegabytes, int Graphics, int Listeners, int Objects);
}
