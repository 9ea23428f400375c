/*
 * Shows a doubled reward in steps that Play runs as a coroutine: the booster's animation if there
 * was one, the badge with the amount for a second, then a volley of coins from the badge's place
 * to the target. Each coin reports its landing to the caller, and the last one also hides the
 * panel.
 */
namespace SkilletStreet.LevelUi.Results;

/// <summary>Shows a level's coins over again, and flies them into the win panel.</summary>
public sealed partial class DoubleCoinPanel : Panel<DoubleCoinPanel>
{
    /// <summary>
    /// The number of coins in the air, whatever the amount: the real sum is only written on the
    /// badge.
    /// </summary>
    const int Coins = 6;
    const float FlightSeconds = 0.3f;
    /// <summary>
    /// Coins start this far apart: the sixth leaves after 5 * 0.12 = 0.6 s and lands about 0.3 s
    /// later.
    /// </summary>
    const float FlightGap = 0.12f;

    protected override float MaskAlpha => 160 / 255f;

    Node Badge => Window["DoubleGoldShow"];

    /// <param name="isPropEnter">The booster did it, and takes a bow first.</param>
    /// <param name="landed">Runs for each coin; the panel has gone when the last one lands.</param>
    public void InitPanel(bool isPropEnter, int coinNum, Node target, Action<Landing> landed)
    {
        Open();
        Run(Play(isPropEnter, coinNum, target, landed));
    }

    IEnumerator<Wait> Play(bool byBooster, int coins, Node target, Action<Landing> landed)
    {
        if (byBooster)
        {
            var booster = Part<Rig>("DoubleGoldProp");
            booster.Node.Active = true;
            booster.Play("DoubleGoldProp", then: () => booster.Node.Active = false);
            // The animation's end callback switches the node off, and that is the signal awaited
            // here; so the node must be active before this line.
            yield return Wait.Until(() => !booster.Node.Active);
        }
        ShowBadge(coins);
        yield return Wait.Seconds(1);

        // The badge and the mask give way, but the panel stays open, since the coins fly inside
        // its window.
        Badge.Active = false;
        Mask.Alpha = 0;
        for (int index = 0; index < Coins; index++)
            Launch(new Landing(index, index == Coins - 1), target, landed);
    }

    void ShowBadge(int coins)
    {
        Badge.Require<Image>("Icon").Sprite = Badge.Require<Image>("Twin").Sprite =
            Tools.GetCurrentWorldDoubleSrite();
        Badge.Require<Label>("txt_GoldNum").Text = $"+{coins}";
        AnimTween.ItemDelayPopUp(Badge, 0);
        AnimTween.ItemDelayPopUp(Badge["Twin"], 0.25f);
        Badge["Sparks"].Burst();
        SoundManager.Instance.PlayEffectSound(SoundName.GiftBoxOpens);
    }

    void Launch(Landing landing, Node target, Action<Landing> landed)
    {
        var (from, delay) = (Badge.WorldPosition, FlightGap * landing.Index);
        var coin = RewardAnim_Item.Take(Window, from, GameData.Instance.GetProp(ItemId.Coins)!, 0.7f);
        coin.Node.Active = true;
        coin.OnItemIconAnimation(0.5f, FlightSeconds, delay);
        coin.Fly(
            FlightPaths.Curve(from, from + new Vector2(-2, 2), target.WorldPosition),
            FlightSeconds,
            delay,
            Ease.OutCirc,
            () =>
            {
                SoundManager.Instance.PlayEffectSound(SoundName.ReceiveCurrency);
                // Hiding comes before the callback, so that the caller's work for the last coin
                // starts with this panel already dismissed.
                if (landing.IsLast)
                    Hide();
                landed(landing);
            }
        );
    }
}
