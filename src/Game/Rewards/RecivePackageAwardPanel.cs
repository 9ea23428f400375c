namespace SkilletStreet.Rewards;

/// <summary>Opens a gift box on a dimmed screen, and hands what was in it to the reward pop-up.</summary>
public sealed class RecivePackageAwardPanel : Panel<RecivePackageAwardPanel>
{
    protected override float MaskAlpha => 180 / 255f;

    /// <summary>The same as <see cref="OpenBox"/>. Every box flies on a curve, whatever the kind and the two flags say.</summary>
    public void InitPanel(
        string skineName,
        bool isBeizer,
        string awardStr,
        int recivedType,
        Node pos_Start,
        Action? complete,
        bool isOpenWorld,
        float initsize,
        bool showFlay,
        bool showTop,
        Action? onCredited = null
    ) =>
        OpenBox(
            skineName,
            pos_Start,
            initsize,
            new RewardClaim(awardStr)
            {
                OnCredited = onCredited,
                OnFinished = complete,
                IsOpenWorld = isOpenWorld,
                ShowTop = showTop,
            }
        );

    /// <param name="skin">A skin of the rig "gift_box".</param>
    /// <param name="from">The icon that the box flies out of.</param>
    public void OpenBox(string skin, Node from, float startSize, RewardClaim claim)
    {
        Open();
        Window
            .Require<GiftBoxStage>()
            .Play(
                skin,
                from.WorldPosition,
                startSize,
                () =>
                {
                    Close();
                    RewardPanle.Show(claim);
                }
            );
    }

    protected override Node Layout() => GiftBoxStage.Layout();

    protected override Tween PopUp() => Window.TweenAlpha(1, 0);

    protected override Tween PopDown() => Window.TweenAlpha(0, AnimTween.PopSeconds);
}
