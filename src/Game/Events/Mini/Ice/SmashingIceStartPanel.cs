namespace SkilletStreet.Events.Mini.Ice;

/// <summary>Announces the ice smashing or, while that does not run, says what opens it.</summary>
public sealed partial class SmashingIceStartPanel : Panel<SmashingIceStartPanel>
{
    public void InitPanel(bool isClickEnter)
    {
        FromQueue = !isClickEnter;
        bool runs = ActivityManager.Instance.ActivtyIsOpen(GameActivityType.SmashingIce);
        SetShown("Btn_Start", runs);
        SetShown(EventClock.Name, runs);
        SetShown("txt_LockTips", !runs);
        SetText("txt_LockTips", Condition());
        MiniEvents.ShowClock(this, GameActivityType.SmashingIce);
        Open();
    }

    protected override void Bind()
    {
        OnCancel("Btn_Close");
        OnTap(
            "Btn_Start",
            () =>
            {
                MiniEvents.EndPopUps(this);
                GiveWayTo(() => SmashingIcePanel.Instance.InitPanel());
            }
        );
        // It closes with its round, as the board does, rather than lead to the board of a round that is over.
        FollowEvent(
            GameActivityType.SmashingIce,
            () =>
            {
                if (!ActivityManager.Instance.ActivtyIsOpen(GameActivityType.SmashingIce))
                    Close();
            }
        );
    }

    static string Condition()
    {
        var data = GameData.Instance;
        var opening = Milestone.Parse(data.GetOpeniconDataById(FeatureId.SmashingIce)!.condition)!.Value;
        return data.Format(
            TextId.EventLockedUntil,
            data.GetLanguage(data.GetShopData(opening.Shop)!.name_id),
            opening.Level
        );
    }
}
