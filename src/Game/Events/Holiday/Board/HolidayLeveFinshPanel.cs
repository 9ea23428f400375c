namespace SkilletStreet.Events.Holiday.Board;

/// <summary>Takes the place of the level's panel once every level is won, so that the last boxes can be opened.</summary>
public sealed class HolidayLeveFinshPanel : Panel<HolidayLeveFinshPanel>
{
    public void InitPanel()
    {
        Part<MissionBoxes>("Background/HolidayProgess").Show();
        Open();
    }

    protected override void Bind() => OnCancel("Background/Btn_Continue");

    protected override Node Layout() =>
        Ui.Group(
            "Content",
            ResultParts.Chef("Chef", "shengli"),
            HolidayTheme
                .Current.Window(
                    "Background",
                    TextId.HolidayAllWon,
                    1020,
                    840,
                    Ui.Rig("Rays", "fx_shine", "animation").At(0, 235).Scaled(0.55f),
                    Ui.Icon("Trophy", 190, "icon_trophy").At(0, 235),
                    // The boxes shine once they can be opened: the words keep clear of their light.
                    Ui.Label("txt_Info", TextId.HolidayAllWonInfo, 840, 110).At(0, 80),
                    MissionBoxes.Layout("HolidayProgess").At(-10, -135),
                    Ui.Button("Btn_Continue", TextId.Continue, width: 430).At(0, -290).PopsIn()
                )
                .At(ResultParts.WindowSpot)
        );
}
