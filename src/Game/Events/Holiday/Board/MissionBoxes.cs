/*
 * Draws the levels won as a bar with reward boxes along it, and pays out a box when it is tapped.
 * Layout places the boxes from the table, and Show must then fill in their state and tap handlers,
 * and must run again when progress changes. A tap on a due box opens it with a claim; once the
 * claim is credited, the box is marked as claimed and Show redraws the bar. Progress and claims
 * are read from PlayerInfo each time, so the component keeps no state of its own.
 */
namespace SkilletStreet.Events.Holiday.Board;

/// <summary>The dice holiday's bar of levels won, with the five boxes that they earn. Boxes open only on the map.</summary>
public sealed class MissionBoxes : Component
{
    public const int Count = 5;

    const float BarWidth = 780;
    const float BoxScale = 0.55f;

    // The bar stands at the top of its panels, so the bubble hangs under the box's number rather than over the title.
    const float TipDrop = -0.95f;

    public static bool AnyIsDue => Rows.Any(IsDue);

    static PlayerInfo Player => PlayerInfo.Instance;
    /// <summary>
    /// The table is read anew at each use. Show finds the boxes by row id, so the rows must carry
    /// the same ids as when Layout built them.
    /// </summary>
    static IEnumerable<Holiday_MissionReward> Rows => GameData.Instance.GetHoliday_MissionRewards.Take(Count);
    static int LevelsWon => Player.GetHolidayShopProgess(HolidayManager.Instance.ShopId);
    /// <summary>
    /// A float, so that the divisions by it keep their fraction: 3 levels of 12 give a share of
    /// 0.25, where whole numbers would give 0.
    /// </summary>
    static float LevelMax => HolidayManager.Instance.LevelMax;

    public static Node Layout(string name) =>
        Ui.Group(
                name,
                Ui.Bar("ProgessBG", BarWidth, 44, Tone.Gold),
                Ui.Image("LevelBg", "holiday_square_key", Ui.Caption("txt_Level", "", 110, 90, 76).At(0, 4))
                    .At(-BarWidth / 2, 0)
                    .Scaled(0.66f)
            )
            .With(Rows.Select(Box))
            .With(AwardTipsTools.ListLayout("RewardsTips", hangs: true))
            .With<MissionBoxes>();

    public void Show()
    {
        bool onMap = MenuUIManager.Shown is not null;
        Node.Require<Label>("LevelBg/txt_Level").Text = $"{LevelsWon}";
        Node.Require<Bar>("ProgessBG").Share = LevelsWon / LevelMax;
        Node["RewardsTips"].Active = false;
        Node.Require<AwardTipsTools>("RewardsTips").Within = Node.Parent;
        foreach (var row in Rows)
        {
            var box = Node[$"Btn_Package{row.id}"];
            // Off the map no box takes a tap, and on the map a claimed one does not, so Tap meets
            // only boxes that are due or not yet earned.
            box.Require<Button>().Interactable = onMap && !IsClaimed(row);
            box["Claimed"].Active = box.Require<Rig>("Animation_Package").Grey = IsClaimed(row);
            box.Require<Rig>("Animation_Package")
                .Play(
                    IsClaimed(row) ? "yilingqu"
                        : onMap && IsDue(row) ? "dailingqu"
                        : "idle",
                    loop: true
                );
            box.OnTap(() => Tap(box, row));
        }
    }

    static bool IsClaimed(Holiday_MissionReward row) =>
        Player.GetHolidayChapterRewardsRecivedList.Contains(row.id);

    /// <summary>
    /// The level that reaches the goal counts: with a mission of 5, the box is due from 5 levels
    /// won until it is claimed.
    /// </summary>
    static bool IsDue(Holiday_MissionReward row) => row.mission <= LevelsWon && !IsClaimed(row);

    /// <summary>
    /// The box stands where the bar's fill ends once its mission is met, measured from the bar's
    /// middle. With a LevelMax of 20, a mission of 5 lies at 780 * (0.25 - 0.5) = -195.
    /// </summary>
    static Node Box(Holiday_MissionReward row) =>
        Ui.Group(
                $"Btn_Package{row.id}",
                Ui.Rig("Animation_Package", "holiday_mission_box", skin: $"hz{row.id}").Scaled(BoxScale),
                Ui.Icon("Claimed", 70, "icon_tick").At(0, 14),
                Ui.Label("Mission", $"{row.mission}", 90, 42, 34).At(0, -80)
            )
            .Sized(120, 130)
            .At(BarWidth * (row.mission / LevelMax - 0.5f), 16)
            .Tagged(AwardTipsTools.GiftTag)
            .With<Button>();

    void Tap(Node box, Holiday_MissionReward row)
    {
        // A box that is not yet earned only shows or hides its list of rewards.
        if (!IsDue(row))
        {
            Node.Require<AwardTipsTools>("RewardsTips").Toggle(row.reward, box, TipDrop);
            return;
        }
        var claim = new RewardClaim(row.reward)
        {
            IsOpenWorld = true,
            ShowTop = true,
            OnCredited = () =>
            {
                // The box is marked only when the reward is credited, and before Show, which reads
                // the list of claimed boxes to grey it.
                Player.AddHolidayChapterRewardsRecivedList(row.id);
                Tools.ResourcesGet_Event(row.reward, "holiday_chapterpackagerewards");
                Show();
            },
        };
        RecivePackageAwardPanel.Instance.OpenBox($"hz{row.id}", box, 0.4f, claim);
    }
}
