namespace SkilletStreet.Events;

/// <summary>The confetti that greets a won endless round.</summary>
public sealed class InfiniteChallengeShopWinEffectPanel : Panel<InfiniteChallengeShopWinEffectPanel>
{
    const float ShowSeconds = 1.3f;

    protected override float MaskAlpha => 0;

    public void ShowWinEffect(float delaytimer, Action complete)
    {
        if (IsOpen)
            return;
        SetShown("Effects", false);
        Open();
        Sequence().Wait(delaytimer).Call(Salute).Wait(ShowSeconds).OnComplete(() => Hide(complete));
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

    void Salute()
    {
        SoundManager.Instance.PlayEffectSound(SoundName.Salute);
        SetShown("Effects", true);
        AnimTween.WindowPopUp(Window["Effects"][Ui.TitleName]);
    }
}
