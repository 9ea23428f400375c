/*
 * Draws the score bar of a kitchen with its chests, and pays out a chest when it is tapped. Track
 * builds the bar once; ShowTrack then fills it and calls Init on each chest with its kitchen,
 * contents and whether the best score reaches it. Whether a chest was claimed is not kept here but
 * asked of PlayerInfo, by kitchen and by a rewardIndex that counts from 1.
 */
namespace SkilletStreet.Events;

/// <summary>One of a kitchen's three chests in the endless challenge, which a best score opens once.</summary>
sealed class ChallengeRewardItem(int rewardIndex, string look) : Component
{
    public const string TrackName = "ProgessBG";

    static readonly string[] Looks = ["chest_wood", "chest_blue", "chest_purple"];

    int shopId;
    string rewards = "";
    bool isReached;

    Node Chest => Node["Chest"];
    bool IsClaimed => PlayerInfo.Instance.OnCheckChallengeInfiniteRecived(shopId, rewardIndex);

    /// <summary>The score bar, with the chests evenly along it.</summary>
    public static Node Track(float width) =>
        Ui.Bar(TrackName, width, 40, Tone.Gold)
            .With(
                Looks.Select(
                    (look, i) => Layout(i + 1, look).At(width * ((i + 1f) / Looks.Length - 0.5f), 14)
                )
            );

    public static void ShowTrack(Node track, ShopData kitchen, int best)
    {
        (int Score, string Rewards)[] chests =
        [
            (kitchen.InfiniteMode_Credits1, kitchen.InfiniteMode_Reward1),
            (kitchen.InfiniteMode_Credits2, kitchen.InfiniteMode_Reward2),
            (kitchen.InfiniteMode_Credits3, kitchen.InfiniteMode_Reward3),
        ];
        // Each stretch of the bar fills by itself, so that the filling meets a chest exactly at its score.
        var (filled, from) = (0f, 0);
        foreach (var (i, (score, rewards)) in chests.Index())
        {
            // The clamp keeps a stretch between empty and full. With chests at 100, 300 and 600
            // and a best of 200, the stretches give 1, 0.5 and 0, so the share is 1.5 / 3 = 0.5,
            // midway between the first two chests, which stand at 1/3 and 2/3. Scores must rise
            // strictly from above zero, as each difference is a divisor.
            filled += Math.Clamp((float)(best - from) / (score - from), 0, 1);
            from = score;
            track
                .Require<ChallengeRewardItem>($"AwardItem{i + 1}")
                .Init(kitchen.id, score, rewards, best >= score);
        }
        track.Require<Bar>().Share = filled / chests.Length;
    }

    protected override void OnCreate() => Node.OnTap(OnBtnClick);

    static Node Layout(int index, string look) =>
        Ui.Group(
                $"AwardItem{index}",
                Ui.Icon("Chest", 96),
                Ui.Label("txt_Score", "", 110, 44, 36).At(0, -76),
                Ui.Badge()
            )
            .Sized(108, 108)
            .Tagged(AwardTipsTools.GiftTag)
            .With<Button>()
            .With(new ChallengeRewardItem(index, look));

    void Init(int kitchen, int score, string contents, bool reached)
    {
        (shopId, rewards, isReached) = (kitchen, contents, reached);
        Node.Require<Label>("txt_Score").Text = $"{score}";
        Draw(IsClaimed);
    }

    void Draw(bool isOpen)
    {
        // Stops the breathing of an earlier state before the scale is reset; a tween left running
        // would go on changing it.
        Chest.KillTweens();
        Chest.Scaled(1).Require<Image>().Show(isOpen ? $"{look}_empty" : look);
        Node.Require<Button>().Interactable = !isOpen;
        // Only a chest that is reached and still closed gets the red point and breathes. One not
        // yet reached stays tappable, so that its contents can be looked at.
        if (Node["RedPoint"].Active = isReached && !isOpen)
            AnimTween.Breathe(Chest, 1, 1.1f, 0.6f);
    }

    void OnBtnClick()
    {
        if (!isReached)
        {
            InfiniteChallengePanel.Instance.AwardTips.Show(rewards, Node);
            return;
        }
        // Opened before the claim, because this disables the button and a second tap cannot claim
        // the same chest again.
        Draw(isOpen: true);
        // Copied so that the callback records the kitchen that was tapped, even if Init has given
        // this chest to another one by then.
        var (kitchen, contents) = (shopId, rewards);
        RewardPanle.Claim(
            contents,
            () =>
            {
                PlayerInfo.Instance.AddChallengeInfiniteRecived(kitchen, rewardIndex);
                Tools.ResourcesGet_Event(contents, $"recived_endless_{rewardIndex + 1}");
            },
            showTop: true
        );
    }
}
