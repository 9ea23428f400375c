namespace SkilletStreet.Level.Customers;

/// <summary>What the chef's candy, cake and spoon do to one customer.</summary>
sealed class GuestTreats(GuestCtrl guest)
{
    public const string HeartAnchor = "Pos_Prop_AiXin";
    public const float HeartHeight = 330;

    static readonly Vector2 SpoonOffset = new(0.5f, -0.5f);

    BuffAnim? candy;
    BuffAnim? cake;

    public bool IsRefilling => candy != null;
    public bool IsHolding => cake != null;

    /// <summary>Flies to the patience bar and pulls it up to full.</summary>
    public void Candy(BuffAnim effect)
    {
        candy = effect;
        if (guest.Bubble is not { IsShown: true } bubble)
        {
            DropCandy();
            return;
        }
        effect.PlayBuffAnim("tangguo_idle", true);
        effect.Fly(bubble.Bend, bubble.Bar.FillTop, 0.5f).OnComplete(() => Refill(effect, bubble));
    }

    /// <summary>Fills the patience bar and keeps it full for a while.</summary>
    public void Cake(BuffAnim effect, float seconds)
    {
        DropCake();
        cake = effect;
        GameUIManager.Instance.ShowPropDangaoAnim();
        SoundManager.Instance.StopEffectSound(SoundName.SkillCake);
        SoundManager.Instance.PlayEffectSound(SoundName.SkillCake, true);
        if (guest.Bubble is not { IsShown: true } bubble)
        {
            DropCake();
            return;
        }
        guest.Patience.Seconds = guest.Patience.Max;
        guest.Feel(Emotion.Kaixin);
        bubble.Bar.Glitters = true;
        var anchor = guest.Node[HeartAnchor];
        anchor.AddChild(effect.Node.At(0, 0));
        effect.PlayBuffAnim("dangao", true);
        effect.ShowAnxin(anchor.WorldPosition, "animation", true);
        effect.TimerTwinkleComplete(seconds, DropCake);
    }

    /// <summary>Serves one dish of the order, as if a plate had landed.</summary>
    public void Spoon(BuffAnim effect, int slot)
    {
        var bubble = guest.Bubble!;
        var dish = ShopManager.Instance.GetShopFoodData(guest.mFoodList[slot])!;
        var at = bubble.Slots[slot].WorldPosition;
        guest.Meal.EatingFood(slot);
        effect.PlayBuffAnim("shaozi", false);
        effect
            .Fly(bubble.Bend, at + SpoonOffset, 0.95f)
            .OnComplete(() =>
            {
                SoundManager.Instance.PlayEffectSound(SoundName.SkillSpoon);
                effect.PlayBuffAnim("shaozi2", false, Serve);
            });

        void Serve()
        {
            effect.Node.Destroy();
            // The dish arrives even for one who has given up meanwhile: it is no longer on its way, but unpaid.
            bool waits = guest.Bubble != null;
            guest.Meal.EatedFood(dish, slot, at);
            if (!waits)
                return;
            guest.Meal.SatisfyAnim(slot);
            if (!GameManager.Instance.GameType_Challenge_Infinite)
                TaskManager.Instance.CheckAchievement(AchievementKind.Dishes, dish.id, 1);
        }
    }

    public void End()
    {
        DropCandy();
        DropCake();
    }

    void Refill(BuffAnim effect, OrderBubble bubble)
    {
        SoundManager.Instance.PlayEffectSound(SoundName.SkillCandy);
        var patience = guest.Patience;
        effect
            .TweenValue(() => patience.Seconds, seconds => patience.Seconds = seconds, patience.Max, 1)
            .Delay(0.3f)
            .OnStart(bubble.Wobble)
            .OnUpdate(() =>
            {
                bubble.Bar.Fill = patience.Share;
                // The bar's colour climbs with it; the customer cheers up only once it is past half.
                if (patience.Mood != Emotion.Kaixin)
                    bubble.Bar.Colour(patience.Mood);
                else if (guest.mEmotion != Emotion.Kaixin)
                    guest.Feel(Emotion.Kaixin);
                effect.Node.WorldPosition = bubble.Bar.FillTop;
                effect.Node.Alpha = ShopManager.Instance.GameSettlement ? 0 : 1;
            })
            .OnComplete(DropCandy);
    }

    void DropCandy()
    {
        candy?.Node.KillTweens();
        candy?.Node.Destroy();
        candy = null;
    }

    void DropCake()
    {
        cake?.Node.Destroy();
        cake = null;
        guest.Bubble?.Bar.Glitters = false;
    }
}
