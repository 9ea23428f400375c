namespace SkilletStreet.Events;

/// <summary>The confetti that greets a won endless round, and the gift box that every fifth round earns.</summary>
public sealed class InfiniteChallengeShopWinEffectPanel : Panel<InfiniteChallengeShopWinEffectPanel>
{
    const float ShowSeconds = 1.3f;
    const string GiftBoxSkin = "hzDaytask";
    const float GiftBoxSize = 0.25f;

    protected override float MaskAlpha => 0;

    /// <param name="complete">Follows the confetti and, after a fifth round, the gift's flight.</param>
    public void ShowWinEffect(float delaytimer, Action complete)
    {
        if (IsOpen)
            return;
        var gift = OweGiftIfDue(complete);
        SetShown("Effects", false);
        Open();
        Sequence()
            .Wait(delaytimer)
            .Call(Salute)
            .Wait(ShowSeconds)
            .OnComplete(() => Hide(gift is null ? complete : () => OpenGiftBox(gift)));
    }

    protected override Node Layout() =>
        Ui.Group(
            "Background",
            Ui.Group(
                "Effects",
                Cannon("Left1", -900, 60),
                Cannon("Left2", -600, 80),
                Cannon("Right1", 900, 120),
                Cannon("Right2", 600, 100),
                Ui.Ribbon(Ui.TitleName, TextId.RoundCleared, 860).At(0, 60)
            )
        );

    static Node Cannon(string name, float x, float direction) =>
        new Node($"effect_lihua_{name}")
            .At(x, -540)
            .With(
                new Particles([.. Enumerable.Range(1, 6).Select(colour => $"fx_confetti_{colour}")])
                {
                    Count = 36,
                    Lifetime = ShowSeconds,
                    Speed = 2000,
                    Direction = direction,
                    Spread = 40,
                    Gravity = new(0, -1900),
                    Spin = 500,
                    StartScale = 1.4f,
                    EndScale = 1,
                }
            );

    /// <summary>
    /// A run that stops before its gift is taken cannot be taken up again, so the gift is owed from the frame in which
    /// the round is won, and the next start pays it.
    /// </summary>
    static RewardClaim? OweGiftIfDue(Action then)
    {
        if (ChallengeShopManager.instance.ShopRound % EndlessRounds.RoundsPerGift != 0)
            return null;
        var award = ShopManager.Instance.chapter.Award;
        Tools.ResourcesGet_Event(award, "endless_chapterpackagerewards", 0);
        return PendingAward.Record(new RewardClaim(award) { OnFinished = then, ShowTop = true });
    }

    static void OpenGiftBox(RewardClaim gift) =>
        RecivePackageAwardPanel.Instance.OpenBox(
            GiftBoxSkin,
            GameUIManager.Instance.Trans_ChallengePackage,
            GiftBoxSize,
            gift
        );

    void Salute()
    {
        SoundManager.Instance.PlayEffectSound(SoundName.Salute);
        SetShown("Effects", true);
        AnimTween.WindowPopUp(Window["Effects"][Ui.TitleName]);
    }
}
