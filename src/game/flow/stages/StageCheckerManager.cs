namespace Tavrin.Game.Flow;

/// <summary>Some time into the scene, has stage-specific items check themselves again, one after another.</summary>
public sealed class StageCheckerManager : Component
{
    public List<StageSpecificItem?> items = [];
    public float startDelay = 8;
    public float delayBetweenItems = 2;

    protected override void OnStart() => Run(CheckItemsSequentially());

    IEnumerable<Wait> CheckItemsSequentially()
    {
        yield return Wait.Seconds(startDelay);
        foreach (var item in items)
        {
            if (!item.Exists()) continue;
            item.CheckStage();
            yield return Wait.Seconds(delayBetweenItems);
        }
    }
}
