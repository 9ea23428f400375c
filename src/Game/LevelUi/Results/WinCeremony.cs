namespace SkilletStreet.LevelUi.Results;

/// <summary>Fills the win panel and reveals it piece by piece: title, star, coins, combo bonus, rewards and buttons.</summary>
sealed class WinCeremony
{
    const int FewRewards = 2;
    const float Pop = AnimTween.PopSeconds;

    readonly Node content;
    readonly Node window;
    readonly Chapter order;
    readonly int coins;
    readonly List<GameWinRewardItem> rewards = [];
    readonly bool hasCombos;

    /// <summary>Make it before the win is booked: the purse in the corner shows what the player had until then.</summary>
    public WinCeremony(Node content, ShopManager level)
    {
        (this.content, window, order, coins) = (
            content,
            content["Background"],
            level.chapter,
            level.GetEarn()
        );
        hasCombos = level.allComboEarn > 0;
        int boost = level.doubleIntegral ? 2 : 1;
        WindowSkin.OfDifficulty(order.difficulty).ApplyTo(window);
        WriteOrder(window, order);
        Write(content["GameGold"], $"{PlayerInfo.Instance.PlayerGold}");
        Write(Gold, $"{coins / boost}");
        Write(Combos, $"{GameData.Instance.GetLanguage(TextId.ComboBonus)}+{level.allComboEarn / boost}");
        Write(OfferTag, $"+{coins}");
        foreach (
            var icon in new[]
            {
                CoinIcon,
                Combos["Img_Coin"],
                OfferTag[Ui.IconName],
                content["GameGold/Icon"],
            }
        )
            icon.Require<Image>().Sprite = Tools.GetCurrentWorldGoldSprite();
        for (int earlier = 1; earlier < order.Orde; earlier++)
            window[$"Stars/Star{earlier}/Won"].Active = true;
        CentreCombos();
    }

    public Node CoinIcon => Gold["Icon_Gold"];

    Node Gold => window["Takings/Gold"];
    Node Combos => window["Takings/Combos"];
    Node Offer => window["ButtonContent/Btn_DoubleGold"];
    Node OfferTag => Offer["Img_DoubleGoldBG"];
    Node Continue => window["ButtonContent/Btn_Continue"];

    /// <summary>Rewards beyond the last slot are won all the same, but not shown.</summary>
    public void ShowRewards(List<Reward> won)
    {
        foreach (
            var (slot, reward) in window["RewardContent"]
                .GetAllBelow<GameWinRewardItem>(includeInactive: true)
                .Zip(won)
        )
        {
            slot.Init(reward.Id, reward.Count);
            rewards.Add(slot);
        }
        if (rewards.Count <= FewRewards)
            PutRewardsBesideCoins();
        else if (!hasCombos)
            window["Takings"].At(0, -45);
    }

    public IEnumerator<Wait> Play()
    {
        var chef = content["Chef"];
        chef.TweenAnchoredX(ResultParts.ChefSpot.X, Pop)
            .OnComplete(() => chef.Require<Rig>().Play("shengli", loop: true));
        AnimTween.ItemDelayPopUp(window[Ui.TitleName], 0, initsize: 4);
        AnimTween.ItemDelayPopUp(content["Rays"], 0, size: content["Rays"].Scale.X);
        content["Confetti"].Active = true;
        yield return Wait.Seconds(0.35f);

        Land(window[$"Stars/Star{order.Orde}/Won"]);
        yield return Wait.For(Land(CoinIcon).Delay(0.2f));
        if (hasCombos)
        {
            SlideCombosIn();
            yield return Wait.Seconds(0.45f);
        }
        bool wonKey = order.CanGetkey > 0;
        if (wonKey)
        {
            SoundManager.Instance.PlayEffectSound(SoundName.WinFireworks);
            content["Fireworks"].Active = true;
        }
        yield return Wait.Seconds(wonKey ? 0.8f : 0.2f);

        foreach (var reward in rewards)
            AnimTween.ItemDelayPopUp(reward.Node, 0.3f).OnComplete(reward.ShowEffect);
        yield return Wait.Seconds(rewards.Count > 0 ? 0.75f : 0.2f);
    }

    /// <summary>The offer has the middle to itself for a moment, and then makes room for Continue.</summary>
    public void ShowButtons(bool withOffer)
    {
        Offer.Active = withOffer;
        if (withOffer)
        {
            var place = Offer.AnchoredPosition;
            Offer.At(0, 0).IgnoresTaps = true;
            AnimTween.ItemDelayPopUp(Offer, 0.1f);
            Offer.TweenAnchored(place, Pop).Delay(0.7f);
            AnimTween.ItemDelayPopUp(OfferTag, 1).OnComplete(() => Offer.IgnoresTaps = false);
        }
        else
            Continue.At(0, 0);
        AnimTween.ItemDelayPopUp(Continue, withOffer ? 1 : 0.1f);
        ShowStreak(withOffer ? 1.1f : 0.2f);
    }

    public void WithdrawOffer()
    {
        Offer.Active = false;
        Continue.TweenAnchored(Vector2.Zero, Pop);
    }

    public void CatchCoin() => Gold["Sparks"].Burst();

    public void CountUp(int from, int to)
    {
        var sound = SoundManager.Instance;
        var ticking = Gold.Every(0, 0.08f, () => sound.PlayEffectSound(SoundName.CoinTick));
        Gold.Require<Label>("txt_GoldNum")
            .Count(from, to, 0.75f)
            .OnComplete(() =>
            {
                ticking.Kill();
                sound.PlayEffectSound(SoundName.CoinsCounted);
            });
    }

    /// <summary>
    /// A level has three orders and a star for each. The title and the line under the stars say which order was just
    /// won, and that the next one waits on the same level, so that one star of three is not read as a poor mark.
    /// </summary>
    static void WriteOrder(Node window, Chapter order)
    {
        var data = GameData.Instance;
        const int Orders = KitchenProgress.OrdersPerLevel;
        bool isLast = order.Orde >= Orders;
        Write(
            window[Ui.TitleName],
            isLast
                ? data.Format(TextId.LevelWon, order.Level)
                : data.Format(TextId.OrderWon, order.Level, order.Orde)
        );
        Write(
            window["txt_OrderNote"],
            isLast
                ? data.Format(TextId.AllStarsOfLevel, Orders)
                : data.Format(TextId.StarForOrder, order.Orde, Orders, order.Orde + 1)
        );
    }

    static void Write(Node holder, string text) => holder.GetBelow<Label>(includeInactive: true)!.Text = text;

    /// <summary>Drops a star or the coin onto the window, where it throws the sparks that lie beside it.</summary>
    static Tween Land(Node prize) =>
        AnimTween
            .ItemDelayPopUp(prize, 0, initsize: 3)
            .Eased(Ease.InQuad)
            .OnComplete(prize.Parent!["Sparks"].Burst);

    /// <summary>With little to list, one line holds it all and the stars get the room.</summary>
    void PutRewardsBesideCoins()
    {
        const float Line = -55;
        float scale = rewards.Count < FewRewards ? 1.25f : 1;
        float beside = rewards.Count * (GameWinRewardItem.Size + 16) * scale;
        Gold.Sized(Gold.Width, GameWinRewardItem.Size).At(0, 0);
        Combos.At(0, -110);
        window["Takings"].Scaled(scale).At(-beside / 2, Line);
        window["RewardContent"].Scaled(scale).At((Gold.Width + 16) * scale / 2, Line);
        window["Stars"].Scaled(1.15f).At(0, 262);
        window["txt_OrderNote"].At(0, 126);
    }

    void CentreCombos()
    {
        var label = Combos.Require<Label>("txt_Combo");
        label.Node.Sized(label.Measure(label.Text).X + 4, label.Node.Height);
    }

    void SlideCombosIn()
    {
        const float Seconds = 0.2f;
        var place = Combos.AnchoredPosition;
        Combos.At(place + new Vector2(120, 0)).Alpha = 0;
        Combos.Active = true;
        Combos.TweenAlpha(1, Seconds);
        Combos.TweenAnchored(place, Seconds).OnComplete(CatchCoin);
        SoundManager.Instance.PlayEffectSound(SoundName.ComboBonus);
    }

    void ShowStreak(float delay)
    {
        if (WinStreak.Shown is not { } wins)
            return;
        var bubble = content["StreakBg"];
        Write(
            bubble,
            GameData.Instance.Format(TextId.WinStreak, $"<color=#019300><size=64> {wins} </size></color>")
        );
        AnimTween.ItemDelayPopUp(bubble, delay);
    }
}
