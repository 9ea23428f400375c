namespace SkilletStreet.Store;

/// <summary>Taking candy from the generator, in the store or in the generator's own window.</summary>
public static class FreeCandy
{
    private const float IconSize = 0.7f;

    public static bool IsUnlocked => GameData.Instance.CheckPropUnlock(ItemId.Candy);
    public static bool IsReady => GameManager.Instance.IntervalTime_PropSkill < 1;
    public static int Held => Player.GetPropNum(ItemId.Candy);

    /// <summary>The generator as it was when the batch in progress was started.</summary>
    public static FreeCandyData Batch => LevelOf(Player.PropSkillRecivedLevel);

    /// <summary>The generator as it has been upgraded.</summary>
    public static FreeCandyData Generator => LevelOf(Player.PropSkillLevel);

    private static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>
    /// Credits the ready batch, starts the next and flies the candy into the bag. The jar holds what the
    /// generator's level holds from the moment it is upgraded, while the batch keeps the size it was started with.
    /// </summary>
    /// <param name="refused">Runs when the player has read that there is no room for the batch.</param>
    public static void Collect(Action? refused, Action? landed)
    {
        if (!IsReady)
            return;
        if (Held + Batch.FreeCandy_number > Generator.FreeCandy_Capacity)
        {
            TipsSystem.ShowGameNormalTips(Scenes.Root, NoRoomMessage(), closecomplete: refused);
            return;
        }
        if (RewardBagAnimPanel.Instance.RefuseWhileBusy())
            return;
        Give(new Reward(Batch.FreeCandy_type, Batch.FreeCandy_number), "freecandy_recived", landed);
        Player.PropSkillRecivedLevel = Player.PropSkillLevel;
        Player.PropSkillRefreshTime = Time.CalendarIn(TimeSpan.FromSeconds(Batch.FreeCandy_time));
        Player.ShowFreeCandyAd = true;
        GameManager.Instance.FreshPropSkillIntervalTime();
        MainMenuPanel.Shown?.RefreshIcons();
    }

    /// <summary>One candy for a video, whatever the capacity.</summary>
    public static void GiveForVideo(Action? landed) =>
        Give(new Reward(ItemId.Candy, 1), "freecandy_videorecived", landed);

    private static void Give(Reward candy, string timing, Action? landed)
    {
        Player.ChangePropCount(candy.Id, candy.Count, false);
        DaliyTaskManager.Instance.TriggerDaliyTask(TaskKind.FreeCandy, 1);
        Tools.ResourcesGet_Event(candy.ToString(), timing);
        RewardBagAnimPanel.Instance.ShowAnimation(Vector2.Zero, IconSize, candy.ToString(), landed);
    }

    private static string NoRoomMessage()
    {
        var top = GameData.Instance.GetFreeCandyDatas[^1];
        return Player.PropSkillLevel < top.level
            ? GameData.Instance.Format(TextId.CandyJarFull, Generator.FreeCandy_Capacity)
            : GameData.Instance.Format(TextId.BiggestCandyJarFull, top.FreeCandy_Capacity);
    }

    private static FreeCandyData LevelOf(int level) =>
        GameData.Instance.GetFreeCandyDataByLevel(level) ?? GameData.Instance.GetFreeCandyDatas[^1];
}
