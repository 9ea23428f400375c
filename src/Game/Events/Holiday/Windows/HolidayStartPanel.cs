/*
 * Shows the holiday's poster, clock and invitation on the world map, with either a start button or
 * the condition that unlocks it. InitPanel decides between the two at each opening, whether called
 * directly or by the pop-up call in FromMap. Join then leads to HolidayScene.Enter if the holiday
 * is still on. HolidayManager answers both questions: Holiday_UnLock for the player's progress,
 * ShowHolidayIcon for whether to stay open or go in.
 */
namespace SkilletStreet.Events.Holiday.Windows;

/// <summary>Invites the player from the world map to the holiday, or says what it takes to join.</summary>
public sealed class HolidayStartPanel : Panel<HolidayStartPanel>
{
    public void InitPanel()
    {
        bool isUnlocked = HolidayManager.Instance.Holiday_UnLock;
        // The button and the lock text lie almost on the same spot, so just one of them may show.
        SetShown("Btn_Start", isUnlocked);
        SetShown("txt_LockTips", !isUnlocked);
        // The condition is worked out only for a locked holiday, which spares an unlocked one the
        // table lookups.
        if (!isUnlocked)
            SetText("txt_LockTips", Condition());
        Part<EventClock>(EventClock.Name).Show(HolidayManager.Instance.Interval_Holiday);
        Open();
    }

    protected override void Bind()
    {
        OnCancel("Btn_Close");
        OnTap("Btn_Start", Join);
        // It closes as the holiday ends, rather than stand on with a Start that leads nowhere.
        FollowEvent(
            GameActivityType.Holiday,
            () =>
            {
                if (!HolidayManager.Instance.ShowHolidayIcon)
                    Close();
            }
        );
    }

    protected override Node Layout()
    {
        // Read once, so that the title, poster, invitation and window colours all come from one
        // holiday.
        var theme = HolidayTheme.Current;
        return theme
            .Window(
                "Background",
                theme.TitleId,
                1160,
                920,
                Ui.Image("Poster", theme.Sprite("poster")).At(0, 160),
                EventClock.Layout(GameActivityType.Holiday).At(0, -56),
                Ui.Label("txt_Info", theme.InvitationId, 1000, 120).At(0, -172),
                Ui.Button("Btn_Start", TextId.HolidayJoin, width: 440).At(0, -322).PopsIn(),
                Ui.Label("txt_LockTips", "", 900, 110, 42, color: Palette.Red).At(0, -315),
                Ui.Close("Btn_Close").PopsIn()
            )
            .At(0, -25);
    }

    [PopUp(PopUpKey.HolidayStart)]
    static void FromMap(PopUpCall call) => Instance.InitPanel();

    static string Condition()
    {
        var data = GameData.Instance;
        // The condition holds a shop id and then a number, so it needs at least two entries. The
        // feature's row and the shop's row must both exist, as neither lookup is checked for null.
        var condition = Cell.Ints(data.GetOpeniconDataById(FeatureId.Holiday)!.condition);
        return data.Format(
            TextId.EventLockedUntil,
            data.GetLanguage(data.GetShopData(condition[0])!.name_id),
            condition[1]
        );
    }

    void Join()
    {
        // Asked again at the tap, as the holiday may have ended since the panel opened; the panel
        // then just closes.
        if (HolidayManager.Instance.ShowHolidayIcon)
            StepAside(HolidayScene.Enter);
        else
            Close();
    }
}
