namespace Tavrin.Content;

/// <summary>A meter that rises while the character stands in a light with no cover, and sinks while he does not.</summary>
public sealed class Suspicion(ElementTagHandler signs, Image bar) : Component
{
    const float SecondsToNotice = 0.75f, SecondsToForget = 6;

    public bool IsCertain => bar.FillAmount >= 1;

    bool IsSeen => signs is { ExposeIMage.ActiveSelf: true, HideIMage.ActiveSelf: false };

    /// <summary>Adds the meter, and the signs for light and cover, to a mission's readouts.</summary>
    public static Suspicion AddTo(Mission mission, SceneObject character)
    {
        var row = mission.Hud.Readouts;
        var gauge = row.AddChip("Suspicion", "", Icons.Eye).Owner;
        var bar = gauge.AddProgressBar("Bar", Theme.Danger, amount: 0).Sized(width: 130);
        var lit = row.AddChip("In The Light", Texts.InTheLight, Icons.Warning, Theme.Danger).Owner.Hidden();
        var covered = row.AddChip("In Cover", Texts.InCover, Icons.Shield, Theme.Success).Owner.Hidden();
        var signs = character.Add(new ElementTagHandler { ExposeIMage = mission.Owner.AddChild("Exposed").Hidden(), HideIMage = covered });

        var suspicion = mission.Add(new Suspicion(signs, bar));
        lit.Add(new AudioSource(Sounds.BombBeep) { Loop = true, PlayOnStart = true });
        row.Add(new ShownWhile(lit, () => suspicion.IsSeen));
        return suspicion;
    }

    protected override void OnFrame()
    {
        if (!IsCertain) bar.FillAmount = Maths.Clamp01(bar.FillAmount + Clock.Delta / (IsSeen ? SecondsToNotice : -SecondsToForget));
    }
}
