/*
 * Lays out the range in the local space of its firing line, with z running towards the dummies.
 * AddShootingRange sets the walls, checkpoint and supplies, then AddDummies and AddDesk add the
 * two working parts. Each dummy's fall signal goes through Reward, which pays and shows a number
 * until the stored count of paid hits runs out. The desk is a panel of keys, shown only while the
 * player is on foot in the booth, and its buttons call components that sit on the range object.
 */
namespace Tavrin.Content;

/// <summary>
/// A place to try the guns: dummies that pay a little and get up again, supplies, and a desk whose keys work the ways of dying,
/// coming back and hurrying. It needs a <see cref="PlayerRig"/>, and flat ground of <see cref="Size"/> ahead of its firing line.
/// </summary>
public static class ShootingRange
{
    /// <summary>
    /// Used both for the pay and for the numbers on screen, so what is shown matches what is given.
    /// </summary>
    public const int BodyPay = 2, HeadPay = 5;

    /// <summary>The range pays for this many dummies in all, so that it is no mint.</summary>
    public const int PaidHits = 100;

    public const string HitsKey = "Range_PaidHits";

    /// <summary>
    /// Must stay above Booth, which reads it as static fields are set in the order they are
    /// written.
    /// </summary>
    public static readonly Vector2 Size = new(16, 28);

    const float DeskWidth = 250, DeskButtonHeight = 38, DeskTop = 140, NumberSeconds = 1.2f, NumberLift = 90;

    /// <summary>
    /// Centred on the firing line, it reaches 8 to either side, 1.5 up and down, and 3 ahead and
    /// behind.
    /// </summary>
    static readonly Vector3 Booth = new(Size.X, 3, 6);
    /// <summary>
    /// Local to the range. The furthest, at 23, stands short of the back wall at 27.
    /// </summary>
    static readonly Vector3[] DummySpots = [new(-4, 0, 10), new(0.5f, 0, 16), new(4.5f, 0, 23)];

    public static SceneObject AddShootingRange(this SceneObject parent, Place firingLine, PlayerRig rig)
    {
        var range = new SceneObject("Shooting Range", firingLine.Position, firingLine.Yaw);
        range.AddCrateWall(new Place(new Vector3(0, 0, Size.Y - 1)), length: 14, layers: 3);
        range.AddCrateWall(new Place(new Vector3(0, 0, 2)), length: 4, layers: 1);
        range.AddCheckpoint(new Place(Vector3.Zero), width: Booth.Z);
        range.AddPickup(Pickups.Ammunition, new Vector3(-4, 0, 0));
        range.AddPickup(Pickups.Speed, new Vector3(-6.5f, 0, 0));
        range.AddPickup(Pickups.Medicine, new Vector3(6.5f, 0, 0));
        // The pack size is the one that GiveGrenades uses, and the maximum is read from the rig
        // once, as the range is built.
        range.AddPickup(Pickups.Grenades, new Vector3(4, 0, 0)).Owner
            .Add(new VGranateinventory { GranateAmount = Pickups.GrenadesInPack, GranateInventoryAmount = rig.Combat.Grenades.Maximum });

        AddDummies(range);
        AddDesk(range, rig);
        return parent.AddChild(range);
    }

    static void AddDummies(SceneObject range)
    {
        var pay = range.Add(new TavrinAddXpormoney { XP = BodyPay, XPHead = HeadPay });
        var stack = range.AddScreen("Range Scores", ScreenOrder.Hud).AddColumn("Numbers").At(Anchor.Centre, y: NumberLift);
        var numbers = range.Add(new XPNumberCreate
        {
            prefab = () => Number(BodyPay, Theme.Text),
            prefab2 = () => Number(HeadPay, Theme.Saffron),
            parentTransform = stack.Transform,
            destroyDelay = NumberSeconds,
        });

        // Made into an array at once, so the spots are created a single time and all dummies share
        // the same list. The yaw of 180 turns them to face the firing line.
        Transform[] spots = [.. DummySpots.Select(spot => range.AddChild("Dummy Spot", spot, yaw: 180).Transform)];
        foreach (var spot in spots)
        {
            var dummy = RangeDummy.AddTo(spot.Owner);
            dummy.Owner.Add(new EnemyScript { scotPositions = spots });
            // One fall raises one of these two signals, never both, so it is paid at one rate and
            // uses up one paid hit.
            dummy.FelledByBody.Wire(() => Reward(pay.AddMoney, numbers.CretePrefab));
            dummy.FelledByHead.Wire(() => Reward(pay.AddMoneyHeadShot, numbers.CretePrefab2));
        }
    }

    /// <summary>
    /// Body and head hits draw on the same count, which lives in Preferences and not in the range,
    /// so building the range anew does not reset it. With 99 stored, the next hit is paid and
    /// stores 100; after that it returns before paying or showing anything.
    /// </summary>
    static void Reward(Action pay, Action show)
    {
        int hits = Preferences.GetInt(HitsKey);
        if (hits >= PaidHits) return;
        Preferences.SetInt(HitsKey, hits + 1);
        pay();
        show();
    }

    /// <summary>
    /// Builds a fresh object at each call, since XPNumberCreate is given it as a prefab to make
    /// numbers from.
    /// </summary>
    static SceneObject Number(int amount, Colour colour)
    {
        var number = new SceneObject("Range Score").With(new RowLayout { Justify = Align.Centre }).With(new PopIn { FromScale = 1.8f });
        number.EnsureElement();
        number.AddHudText("Amount", $"+{amount}", Theme.TitleSize, colour);
        return number;
    }

    static void AddDesk(SceneObject range, PlayerRig rig)
    {
        var desk = range.AddScreen("Range Desk", ScreenOrder.Hud).AddPanel("Desk", padding: 10).Hidden()
            .At(Anchor.TopLeft, Theme.Margin, DeskTop, DeskWidth);
        desk.Require<ColumnLayout>().Spacing = 6;
        var booth = new Bounds(-Booth / 2, Booth / 2);
        // The player's position is brought into the range's space first, so the booth test holds
        // wherever the range stands and however it is turned.
        range.Add(new ShownWhile(desk, () => !rig.IsDriving && booth.Contains(range.Transform.PointToLocal(rig.Position))));

        var speed = range.Add(new AutoAnimationSpeed { playerAnimator = rig.Character.Figure.Animator, playerMotor = rig.Character.Motor });
        var bag = range.Add(new InventoryManager { itemManager = rig.Combat.Items, myItem = range.Add(new Item()) });
        AddKey("Double Speed", Texts.RangeDoubleSpeed, Icons.Bolt, Key.Digit4, speed.SetBoostedSpeed);
        AddKey("Normal Speed", Texts.RangeNormalSpeed, Icons.Walk, Key.Digit5, speed.SetNormalSpeed);
        AddKey("Play Dead", Texts.RangePlayDead, Icons.Skull, Key.Digit6, range.Add(new KillPlayerCaller()).CallKillPlayer);
        AddKey("To Checkpoint", Texts.RangeToCheckpoint, Icons.Flag, Key.Digit7, range.Add(new RespawnCaller()).RespawnPlayer);
        // Normal speed is restored as well, so that a doubled speed is not carried into the fresh
        // start.
        AddKey("Start Afresh", Texts.RangeStartAfresh, Icons.Retry, Key.Digit8,
            speed.SetNormalSpeed, range.Add(new GameSpawnControllerSpawnLastPoint()).RespawnPlayer);
        AddKey("Bag A Part", Texts.RangeBagAPart, Icons.Bag, Key.Digit9,
            bag.OnButtonClick, () => rig.Hud.Toast.Show(Texts.RangePartRefused, Icons.Bag));

        // Takes several actions so that one key can do two things, as the last two do. It adds to
        // the desk's column, so the order of the calls above is the order of the buttons.
        void AddKey(string name, string text, Icon icon, Key key, params Action[] actions) =>
            desk.AddButton(name, text, icon, key: key).Sized(height: DeskButtonHeight).OnClick(actions);
    }
}
