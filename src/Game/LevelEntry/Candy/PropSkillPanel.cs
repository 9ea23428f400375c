/*
 * Runs the candy machine's window, with FreshView as the one place that turns the seconds left and
 * the generator's level into what is shown. Show opens it with the current countdown; collecting
 * and upgrading redraw it in place, while the help, speed-up and gem store close it first. The
 * opener's callback outlives those detours and is dropped by the close button.
 */
namespace SkilletStreet.LevelEntry;

/// <summary>The candy machine: collects a ready batch, hurries the next and enlarges the jar.</summary>
public sealed partial class PropSkillPanel : Panel<PropSkillPanel>
{
    private const string UpgradeTiming = "freecandy_upgrade";

    /// <summary>Tells the opener of every collection, upgrade and speed-up, until the window is closed.</summary>
    public Action? FreeCandyStateChangeComplete { get; set; }

    private static GameData Data => GameData.Instance;
    private static int SecondsLeft => GameManager.Instance.IntervalTime_PropSkill;

    public void InitPanel(int interverTimer)
    {
        Open();
        FreshView(interverTimer, false);
    }

    public void Show() => InitPanel(SecondsLeft);

    public void FreshView(int interverTimer, bool state_change)
    {
        // The opener is told before the candy figures below are read, so changes it makes to them
        // are drawn too; interverTimer was fixed by the caller.
        if (state_change)
            FreeCandyStateChangeComplete?.Invoke();
        // Ready means 0 or less: at 1 second the machine still works and the hurry card stays.
        var (isReady, generator) = (interverTimer < 1, FreeCandy.Generator);
        SetShown("State_Recived", isReady);
        SetShown("State_Expedite", !isReady);
        Part<Rig>("Machine").Play(isReady ? "ready" : "working", loop: true);
        SetText(
            "txt_PropSkillNumCur",
            $"{Data.GetLanguage(TextId.CandiesHeld)}{FreeCandy.Held}/{generator.FreeCandy_Capacity}"
        );
        SetText("State_Recived/txt_RecivedNum", $"x{FreeCandy.Batch.FreeCandy_number}");
        RefreshDownTime(interverTimer);

        // No data for the next level means the jar is at its largest. The comparison then falls
        // back to the current capacity on both sides, in a card that is hidden.
        var next = Data.GetFreeCandyDataByLevel(generator.level + 1);
        SetShown("UpgradeContent", next is not null);
        SetShown("TopLevel", next is null);
        Part<BeforeAndAfter>("UpgradeContent/Num_Content")
            .Show(generator.FreeCandy_Capacity, (next ?? generator).FreeCandy_Capacity);
        SetText("UpgradeContent/Btn_Upgrade", $"{generator.Upgrade_gem}");
    }

    public void RefreshDownTime(int seconds) =>
        SetText(
            "State_Expedite/txt_TimeBack",
            Data.GetLanguage(TextId.NextCandyIn) + Countdown.LongClock(seconds)
        );

    internal static void OpenGemStore(string timing) =>
        GameStorePanel.Instance.InitPanel(ShopType.SampleGem, timing, timing, showFreeGem: true);

    protected override void Bind()
    {
        // The callback is cleared here and not in the closings below, which lead to windows that
        // come back to this one.
        OnCancel("Btn_Close", () => Close(() => FreeCandyStateChangeComplete = null));
        OnTap("Btn_Tips", () => Close(PropSkillTips.Instance.Show));
        OnTap("State_Recived/Btn_Recived", () => FreeCandy.Collect(null, () => FreshView(SecondsLeft, true)));
        OnTap("State_Expedite/Btn_Expedite", () => Close(PropSkillExpeditePanel.Instance.InitPanel));
        OnTap("UpgradeContent/Btn_Upgrade", UpgradeCapacity);
    }

    private void UpgradeCapacity()
    {
        var price = FreeCandy.Generator.Upgrade_gem;
        if (!Gems.Suffice(price))
        {
            Close(() => OpenGemStore(UpgradeTiming));
            return;
        }
        Gems.Spend(price, UpgradeTiming);
        // The price was taken from the old level; raising the level has to come before FreshView,
        // which reads the generator and the one after it again.
        PlayerInfo.Instance.PropSkillLevel++;
        Sparkle.On(Window["Machine"]);
        FreshView(SecondsLeft, true);
    }
}
