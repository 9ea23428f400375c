namespace SkilletStreet.Events;

/// <summary>The trophy sprint's panel, which also shows the multiplier and hands out its gift if that is still due.</summary>
public sealed class TrophySprintPanel() : RankedSprintPanel<TrophySprintPanel>(RankedRace.Trophies)
{
    TrophySprint_Multiple Multiple => Window.GetBelow<TrophySprint_Multiple>(includeInactive: true)!;

    public override void InitPanel()
    {
        base.InitPanel();
        Multiple.ShowCurrent(Bubble);
    }

    protected override Node Banner() => TrophySprint_Multiple.Layout();

    protected override void ShowHelp() => TrophySprint_Help.Instance.Init();

    protected override void OnLoaded() => Multiple.GiveGiftIfDue();
}
