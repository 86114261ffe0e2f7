namespace Tavrin.Content;

/// <summary>Pays the menu's prizes, each with a chime and a passing notice. It stays active whichever dialog closes.</summary>
public sealed class Cashier
{
    const float NoticeTop = 10, NoticeSeconds = 1.4f;

    readonly SceneObject desk;
    readonly ItemSpawnerUI notices;

    public Cashier(SceneObject scene)
    {
        desk = scene.AddScreen("Cashier", ScreenOrder.Toast);
        notices = desk.Add(new ItemSpawnerUI { canvasParent = desk.Transform, items = [] });
    }

    public static void Chime() => Audio.Play(Sounds.Purchase);

    /// <summary>The listeners that pay a prize, to wire to whatever earns it.</summary>
    public Action[] Paying(Prize prize)
    {
        int notice = notices.items.Length;
        notices.items = [.. notices.items, new ItemConfig { template = () => Notice(prize), destroyDelay = NoticeSeconds }];
        return [Crediting(prize), () => notices.CreateItem(notice), Chime];
    }

    /// <summary>Only the payment, for a prize that is announced in some other way.</summary>
    public Action Crediting(Prize prize) =>
        desk.Add(new LittleSaveManager { amount = prize.Amount, currencyType = prize.Currency }).ApplyModify;

    static SceneObject Notice(Prize prize)
    {
        var notice = new SceneObject("Prize Notice").Fill().With(new CanvasGroup { BlocksPointer = false });
        notice.AddNotice("Message", $"{prize} {Texts.Collected}", prize.Symbol, Theme.Success)
            .At(Anchor.Top, y: NoticeTop).Owner.Activate();
        return notice;
    }
}
