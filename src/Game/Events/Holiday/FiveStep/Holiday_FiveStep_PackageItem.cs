/*
 * Shows one gift and pays it out. Its state is worked out on each read from saved progress and the
 * list of claimed levels, so Refresh must follow a change to either. Open plays the unwrapping,
 * then passes the rewards to the claim panel with MarkClaimed, which records the gift.
 */
namespace SkilletStreet.Events.Holiday.FiveStep;

/// <summary>The gift at the end of a group of five levels. The last one is a chest, with a guest in it.</summary>
public sealed class Holiday_FiveStep_PackageItem(Chapter order, bool isLast) : Component
{
    const int PrizeGuest = 15401;
    /// <summary>
    /// Wrappings repeat after this many groups: group 6 gives (6 - 1) % 5 + 1 = 1, so hz1 again.
    /// </summary>
    const int Papers = 5;

    public int PackageLevel => order.Level;

    /// <summary>A player who has the last gift's guest already gets other things in her place.</summary>
    public string Rewards =>
        isLast && Player.HadGuest(PrizeGuest) && HolidayManager.Instance.holidayData is { } holiday
            ? holiday.Holiday_reward
            : order.Award;

    /// <summary>
    /// Claimed is tested first, so an opened gift stays claimed even if a lost level lowers the
    /// progress below it.
    /// </summary>
    public PathGiftState State =>
        Player.GetHolidayChapterRewardsRecivedList.Contains(PackageLevel) ? PathGiftState.Claimed
        : Player.GetHolidayShopProgess(HolidayManager.Instance.ShopId) >= PackageLevel ? PathGiftState.Due
        : PathGiftState.Locked;

    static PlayerInfo Player => PlayerInfo.Instance;

    Rig Look => Node.Require<Rig>("Anim_Package");

    public static Node Layout(Chapter order, bool isLast) =>
        Ui.Group(
                $"Btn_Package{order.Group}",
                isLast && !Player.HadGuest(PrizeGuest)
                    ? Ui.Rig("Anim_Guest", $"guest_{PrizeGuest}", "stand1").At(240, -100).Scaled(0.7f)
                    : null,
                isLast
                    ? Ui.Rig("Anim_Package", "holiday_last_package", skin: "bx5").Scaled(1.1f)
                    : Ui.Rig("Anim_Package", "holiday_package", skin: $"hz{(order.Group - 1) % Papers + 1}")
                        .Scaled(0.85f),
                ResultParts.Sparks("Sparks", 480)
            )
            .Sized(190, 200)
            .Tagged(AwardTipsTools.GiftTag)
            .With<Button>()
            .With(new Holiday_FiveStep_PackageItem(order, isLast));

    public void Refresh()
    {
        var state = State;
        // The last chest stays on view, open, after its claim; other gifts vanish.
        Node.Active = isLast || state != PathGiftState.Claimed;
        Node.Require<Button>().Interactable = state != PathGiftState.Claimed;
        if (Node.Active)
            Look.Play(
                state switch
                {
                    PathGiftState.Locked => "idle2",
                    PathGiftState.Due => "idle",
                    _ => "open_idle",
                },
                loop: true
            );
        if (state == PathGiftState.Due)
            GuideHandManager.Instance.ShowGuideHand(Node, 5, 0, 0, 2, 1, 1.1f, true);
    }

    /// <summary>Unwraps the gift and hands out what is in it.</summary>
    public void Open(Action then)
    {
        // The gift is still Due until MarkClaimed runs, so a second tap would open it again; the
        // mask is up while the animation plays.
        GameMaskPanel.Instance.ShowMaskClick();
        Node["Sparks"].Burst();
        SoundManager.Instance.HolidayOpenBox1();
        Look.Play(
            "lingqu",
            then: () =>
            {
                GameMaskPanel.Instance.HideMaskNow();
                // Rewards is read before the claim, since it changes for the last gift once the
                // player has had the guest.
                RewardPanle.Claim(Rewards, MarkClaimed, then, isOpenWorld: true);
            }
        );
    }

    void MarkClaimed()
    {
        // Recorded before Refresh, which would otherwise still find the gift due.
        Player.AddHolidayChapterRewardsRecivedList(PackageLevel);
        Refresh();
    }
}
