namespace SkilletStreet.Events.Holiday.Board;

/// <summary>Stands before a level of the dice holiday, and shows the boxes that its levels earn.</summary>
public sealed class HolidayStartLevelPanel : HolidayLevelPanel<HolidayStartLevelPanel>
{
    protected override RewardedVideo Video { get; } =
        new("video_randompro", "Ad_Reward_FreeProp") { AsAdEvents = true, AppearsQuietly = true };

    protected override ReferenceType OnMap => ReferenceType.HolidayStartLevel_Halloween;
    protected override ReferenceType InLevel => ReferenceType.HolidayGameReplay_Halloween;

    protected override Node Header() => MissionBoxes.Layout("HolidayProgess").At(-10, 14);

    protected override void ShowHeader(Chapter order) =>
        Part<MissionBoxes>("Background/HolidayProgess").Show();
}
