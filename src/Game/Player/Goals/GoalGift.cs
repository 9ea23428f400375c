namespace SkilletStreet.Player.Goals;

/// <summary>A gift box for a goal. A tap opens it once it is earned, and until then shows what is inside.</summary>
sealed class GoalGift(GiftPaper paper) : Component
{
    const string PreviewName = "AwardTips";
    const float StillBoxWidth = 220;

    // In heights of the gift, from its middle: clear of the count that a track writes under it.
    const float PreviewDrop = 0.8f;

    /// <summary>
    /// The bubble that all the gifts of a window share. It goes last in that window, and hangs below the gift, since
    /// the gift tracks run along the top of their windows. Its coins look like the newest world's, where a goal pays them.
    /// </summary>
    public static Node Preview() =>
        AwardTipsTools
            .Layout(PreviewName, hangs: true)
            .Set<AwardTipsTools>(bubble => bubble.Wording = RewardWording.Plain with { IsOpenWorld = true });

    public static Node Layout(string name, GiftPaper paper, float size) =>
        Ui.Group(
                name,
                Ui.Rig("Shine", "fx_shine", "animation").Scaled(size / 300),
                Ui.Icon("Box", size, paper.Sprite),
                Ui.Icon("Taken", size * 0.62f, "icon_tick").At(size * 0.2f, -size * 0.1f),
                Ui.Badge()
            )
            .Sized(size, size)
            .Set<Node>(gift => HitArea.Ensure(gift))
            .Tappable()
            .Tagged(AwardTipsTools.GiftTag)
            .With(new GoalGift(paper));

    /// <param name="claimed">Runs as the reward is credited.</param>
    public void Show(Goal goal, Node window, Action claimed)
    {
        Node["Shine"].Active = Node["RedPoint"].Active = goal.CanClaim;
        Node["Taken"].Active = Node.Require<Image>("Box").Grey = goal.IsTaken;
        var preview = window.Require<AwardTipsTools>(PreviewName);
        Node.OnTap(() =>
        {
            preview.Node.Hidden();
            if (goal.CanClaim)
                RecivePackageAwardPanel.Instance.OpenBox(
                    paper.Skin,
                    Node,
                    Node.Width / StillBoxWidth,
                    goal.ClaimThen(claimed)
                );
            else
                preview.Show(
                    goal.Reward,
                    Node,
                    applyEffect_Y: -Node.Height * PreviewDrop / World.PixelsPerUnit
                );
        });
    }
}
