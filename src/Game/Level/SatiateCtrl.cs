/*
 * Rewards a customer's seat with an icon that flies to the HUD. Each Show method plays a sound,
 * spawns its icon from the templates at the end of the class and hands it to Fly, which bends the
 * path, sets the duration by seat and does the landing work. Flights may overlap, yet they share
 * the single TargetIndex.
 */
namespace SkilletStreet.Level;

/// <summary>Flies coins, plates and likes from a customer to the HUD's target, which moves when they land.</summary>
public sealed class SatiateCtrl : Component
{
    public const int NoFlight = -1;

    const string Coin = "mubiao1";
    const string Plate = "mubiao2";
    const string Like = "mubiao3";
    const float IconSize = 76;
    const float LikePopSeconds = 0.3f;

    static readonly Vector2 CoinApproach = new(-2, -0.65f);
    static readonly Vector2 IconApproach = new(-3, -1);

    public static SatiateCtrl Instance =>
        World.Current.Find<SatiateCtrl>() ?? LevelScene.Missing<SatiateCtrl>("Get Satiate Ctrl Is Null");

    /// <summary>The seat whose flight started last, until any flight lands.</summary>
    public int TargetIndex { get; private set; }

    static Vector2 Destination => GameUIManager.Instance.img_Target1Icon.Node.WorldPosition;

    public void ShowEarn(
        Vector2 pos_Start,
        Vector2 pos_Mid,
        int mInPointIdx,
        Node earnParent,
        Action complete
    )
    {
        SoundManager.Instance.PlayOtherSound(SoundName.FallDownCoin);
        var coinSprite = Tools.GetCurrentWorldGoldSprite(true);
        var burst = CoinBurst.Show(earnParent, pos_Start + new Vector2(0, 0.5f), coinSprite);
        var coin = LevelScene.Spawn(Coin, earnParent, pos_Start);
        coin.Require<Image>("GameGold").Sprite = coinSprite;
        // The combined delegate runs left to right: the burst goes first, then the caller's
        // action.
        Fly(coin, pos_Mid, CoinApproach, 30, mInPointIdx, burst.Destroy + complete);
    }

    public void ShowPlatEarn(Vector2 point, Vector2 posMid, int mInPointIdx, Node platParent, Action complete)
    {
        SoundManager.Instance.PlayOtherSound(SoundName.CollectPlate);
        Fly(LevelScene.Spawn(Plate, platParent, point), posMid, IconApproach, 20, mInPointIdx, complete);
    }

    public void ShowZanEarn(Vector2 point, Vector2 posMid, int mInPointIdx, Node zanParent, Action complete)
    {
        // Counted when the like appears, not when it lands, and only in the normal game.
        if (GameManager.Instance.GameType_Normal)
            TaskManager.Instance.CheckAchievement(AchievementKind.Likes, -1, 1);
        SoundManager.Instance.PlayOtherSound(SoundName.CollectLove);
        var like = LevelScene.Spawn(Like, zanParent, point);
        // The like swells to double size and back, 0.3 seconds each way, so Fly sets TargetIndex
        // only about 0.6 seconds after the call.
        like.Sequence()
            .Append(like.TweenScale(2, LikePopSeconds).Eased(Ease.Flash))
            .Append(like.TweenScale(1, LikePopSeconds).Eased(Ease.Flash))
            .Call(() => Fly(like, posMid, IconApproach, 20, mInPointIdx, complete));
    }

    protected override void OnCreate() => World.Provide(this);

    /// <summary>
    /// Seats 0 to 2 take the shortest time; any number outside 0 to 3, negative ones included,
    /// takes 1.2 seconds.
    /// </summary>
    static float SecondsFrom(int seat) =>
        seat switch
        {
            >= 0 and <= 2 => 0.8f,
            3 => 1,
            _ => 1.2f,
        };

    void Fly(Node icon, Vector2 over, Vector2 approach, int samples, int seat, Action complete)
    {
        TargetIndex = seat;
        var start = icon.WorldPosition;
        // The bend takes its X from the start and its Y from over: a start at X 1 with over.Y 4
        // gives (6.5, 4.5). The approach point then sets the side from which the icon reaches the
        // target.
        Vector2[] curve = [start, new(start.X + 5.5f, over.Y + 0.5f), Destination + approach, Destination];
        // Destination is added once more so that the path ends exactly on it, whatever the samples
        // give. The path is fixed at take-off and does not follow a target that moves later.
        icon.TweenWorldPath(
                [.. BezierUtils.GetBezierCurveWithUnlimitPoints(curve, samples), Destination],
                SecondsFrom(seat)
            )
            .Eased(Ease.InOutCubic)
            .OnComplete(() =>
            {
                SoundManager.Instance.PlayOtherSound(SoundName.CollectCoin);
                icon.Destroy();
                TargetIndex = NoFlight;
                GameUIManager.Instance.ShowShopTargetImpact();
                // Runs last, so that a new flight started by the callback keeps its TargetIndex
                // instead of having it reset by this landing.
                complete();
            });
    }

    /// <summary>
    /// The keys are those passed to LevelScene.Spawn, and ShowEarn needs the coin's child to be
    /// called GameGold to set its sprite.
    /// </summary>
    [TemplateSet]
    static IEnumerable<Template> Icons() =>
        [Icon(Coin, "GameGold", "coin_1"), Icon(Plate, "Icon", "food"), Icon(Like, "Icon", "zan")];

    static Template Icon(string key, string child, string sprite) =>
        new(key, () => new Node(key, Ui.Icon(child, IconSize, sprite)));
}
