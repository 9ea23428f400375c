namespace SkilletStreet.Tests.Rewards;

/// <summary>When each icon of a level's winnings took off, watched frame by frame on the map.</summary>
sealed class Launches
{
    readonly Dictionary<RewardAnim_Item, int> launched = [];

    public static ShopFinshRewardPanel? Panel => World.Current.Find<ShopFinshRewardPanel>();

    public bool Any => launched.Count > 0;

    /// <summary>The item ids that took off together, by the frame in which they did, earliest first.</summary>
    public List<IGrouping<int, int>> Waves =>
        [.. launched.GroupBy(pair => pair.Value, pair => pair.Key.propData.id).OrderBy(wave => wave.Key)];

    public static int Frames(float seconds) => (int)MathF.Round(seconds / Engine.Driving.Driver.FrameSeconds);

    /// <summary>Notes the icons that have taken off by this frame, and answers how many are in the air.</summary>
    public int Note(int frame)
    {
        if (Panel is not { } panel)
            return 0;
        var flying = panel.Node.GetAllBelow<RewardAnim_Item>().Where(icon => icon.Node.ActiveInTree).ToList();
        foreach (var icon in flying.Where(icon => !launched.ContainsKey(icon)))
            launched[icon] = frame;
        return flying.Count;
    }
}
