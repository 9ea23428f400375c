/*
 * Plays the flight of coins into a counter at the top right, and changes no balance itself.
 * RecivedGold shows the panel, launches the coins along one shared curve and schedules CountUp for
 * the moment the last one lands. CountUp then runs the number up, reports back and hides the
 * panel. The node's active state serves as the busy flag from the first step to the last.
 */
namespace SkilletStreet.LevelUi.Results;

/// <summary>Flies coins that have been credited already into a counter, and counts it up to the player's purse.</summary>
public sealed class GameRevivedGoldPanel : Component
{
    const float FlightSeconds = 0.35f;
    const float FlightGap = 0.06f;
    const int PathPoints = 25;

    public static GameRevivedGoldPanel Instance =>
        World.Current.Find<GameRevivedGoldPanel>()
        ?? World.Current.Provide(Panels.Instance.Root.AddChild(Layout()).Require<GameRevivedGoldPanel>());

    Node Counter => Node["GameGold"];
    Node Icon => Counter[Ui.IconName];
    Label Amount => Counter.Require<Label>(Ui.TextName);

    /// <summary>Does nothing while an earlier handful is still being counted.</summary>
    /// <param name="start">A world position.</param>
    public void RecivedGold(int startCount, Vector2 start, int coinCount, Action? done)
    {
        // A call that is dropped here does not invoke its done either.
        if (Node.Active)
            return;
        Node.BringToFront();
        Node.Active = true;
        // Needed from the second use on, because CountUp leaves the counter shrunk to 0.
        Counter.SetScale(1);
        Icon.Require<Image>().Sprite = Tools.GetCurrentWorldGoldSprite();
        Amount.Text = $"{startCount}";
        var end = Icon.WorldPosition;
        // The curve bends toward a point 3 below the middle: from (0, 0) to (4, 2), that point is
        // (2, -2).
        var path = BezierUtils.GetBeizerList(start, (start + end) / 2 - new Vector2(0, 3), end, PathPoints);
        for (int index = 0; index < coinCount; index++)
        {
            var coin = RewardAnim_Item.Take(Node, start, GameData.Instance.GetProp(ItemId.Coins)!, 0.4f);
            coin.Node.Active = true;
            coin.OnItemIconAnimation(0.4f, FlightSeconds, index * FlightGap);
            coin.Fly(path, FlightSeconds, index * FlightGap, Ease.OutCirc, Catch);
        }
        // Matches the landing of the last coin: five coins take 0.35 + 4 * 0.06 = 0.59 seconds.
        After(FlightSeconds + (coinCount - 1) * FlightGap, () => CountUp(startCount, done));
    }

    static Node Layout() =>
        Ui.Group(
                nameof(GameRevivedGoldPanel),
                Ui.Counter("GameGold", "coin_1", 250, 70)
                    .Anchored(Side.TopRight)
                    .At(-160, -190)
                    .With(ResultParts.Sparks("Sparks").At(-110, 0))
            )
            .Stretch()
            .Hidden()
            .With<GameRevivedGoldPanel>();

    void Catch()
    {
        SoundManager.Instance.PlayEffectSound(SoundName.CoinCollected);
        Counter["Sparks"].Burst();
        Icon.Bump();
    }

    /// <summary>
    /// The target is the purse as it stands now; coinCount decides just how many coins fly.
    /// </summary>
    void CountUp(int from, Action? done) =>
        Amount
            .Count(from, PlayerInfo.Instance.PlayerGold, 0.5f)
            .OnComplete(() =>
            {
                // The panel stays active for the delay and the shrinking, so a RecivedGold call
                // made from within done is dropped.
                Counter.TweenScale(0, AnimTween.PopSeconds).Delay(0.8f).OnComplete(() => Node.Active = false);
                done?.Invoke();
            });
}
