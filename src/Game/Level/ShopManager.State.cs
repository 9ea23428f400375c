namespace SkilletStreet.Level;

// What the kitchen, the HUD and the result panels read of a level, and the flags that they leave on it.
public partial class ShopManager
{
    /// <summary>Whole seconds left; -1 in an untimed level.</summary>
    public int gameRestTime => clock.SecondsLeft;

    public int GameRestAllTime => clock.Limit;
    public int ShopUsedTimer =>
        chapter.IsTimed ? Math.Max(GameRestAllTime + clock.Added - gameRestTime, 0) : 0;

    /// <summary>The next customer must come at once, because time was just added.</summary>
    public bool IsRestTime { get; set; }

    /// <summary>The like sprint that this level counts for has ended while it is played: likes are banked nowhere now.</summary>
    public bool LikeSprintEnded { get; set; }

    public int Target_1_Finsh => progress.Earned;
    public int targetNum => progress.Shown;
    public int mEarn => progress.Coins;
    public int allComboEarn { get; set; }
    public int FourComboNum { get; set; }
    public List<int> ChepterTargetIdList { get; } = [];

    /// <summary>The time or the customers have run out.</summary>
    public bool IsOver => (chapter.IsTimed ? gameRestTime : GuestManager.Instance.leaveIndex) < 1;

    public bool IsChallengeWin => Target_1_Finsh >= chapter.Target_1_Num;
    public bool IsShopWin => IsChallengeWin && IsOver;

    /// <summary>The level, or this endless round, has been decided as won.</summary>
    public bool HasWon => verdict.HasWon;

    /// <summary>The <see cref="FailureId"/> that has stopped the level, until it is revived.</summary>
    public int? FailedBy => verdict.FailedBy;

    // Mishaps: a customer ran out of patience, food burned, a plate was thrown away.
    public bool gameRunGuest { get; set; }
    public bool gameNotBurnFood { get; set; }
    public bool gameNotDiscard { get; set; }

    public bool thermostat => Boosters.IsOn(Booster.Thermostat);
    public bool quickCooker => Boosters.IsOn(Booster.QuickCooker);
    public bool automaticService => Boosters.IsOn(Booster.AutomaticService);
    public bool doubleIntegral => Boosters.IsOn(Booster.DoubleEarnings);
    public List<PropData> ShopPropDataList => Boosters.AppliedAtEntry;
    public List<int> RandomPropList => Boosters.Random.Ids;
    public int RandomPropTimeLimit => Boosters.Random.Limit;
    public bool RandomPropStartDownTime
    {
        get => Boosters.Random.IsCounting;
        set => Boosters.Random.IsCounting = value;
    }
    public List<int> CakePropIdList => Boosters.Cake.Ids;
    public int CakePropTimeLimit => Boosters.Cake.Limit;
    public bool CakeStartTimeBack
    {
        get => Boosters.Cake.IsCounting;
        set => Boosters.Cake.IsCounting = value;
    }

    public PropEffectTools propEffectTools => Trans_Contet.GetOrAdd<PropEffectTools>();

    public Node Trans_Contet { get; private set; } = null!;

    /// <summary>The bin's lid: open, then closed.</summary>
    public Sprite?[] trashSprites { get; } = new Sprite?[2];

    // What the kitchen's hooks answer in.
    public List<Node> automaticPoints { get; } = [];
    public List<BaseFoodPlate> allFoodDatas { get; } = [];
    public List<BaseMachineTools> allMachineTools { get; } = [];
    public bool TimeBackIsShow { get; set; }
    public bool MachineToolsPointIsFull { get; set; }
    public Node? Guide_MachineTools { get; set; }
    public Node? Guide_MachineController { get; set; }

    /// <summary>Where food last burned, for the tutorial to point at.</summary>
    public Node? guideTarget { get; set; }

    /// <summary>The idle hand's countdown runs.</summary>
    public bool StartDownTime { get; set; }

    public Node? HandTips => idleHint.Hand;
    public bool NewPlayerClickTips { get; private set; }

    /// <summary>The decision is waiting for a tutorial step to end.</summary>
    public bool ShopGuideNeedChekWin { get; set; }

    public bool FirstEnterLevel { get; private set; }
    public bool IsTriggerShopTarget { get; set; } = true;
    public bool IsTriggerSpecialTarget { get; set; }
    public int UsedAdd30ScendsCount { get; set; }
    public int Revived_Type { get; set; } = -1;
    public bool IsUesdPropRevive { get; set; }
    public bool IsUesdGemRevive { get; set; }
    public bool IsUesdAds_Revive { get; set; }
    public bool Revive_PropOrGem => IsUesdPropRevive || IsUesdGemRevive;
    public bool Revive_Ads => IsUesdAds_Revive;
    public bool Revive_Ads_And_PropOrGem => Revive_PropOrGem && IsUesdAds_Revive;

    // The help that the player had, which the dynamic difficulty weighs.
    public bool Diff_FirstEnterLevel => FirstEnterLevel;
    public bool Diff_Used_Before_Prop { get; set; }
    public bool Diff_Used_BeforeInfinite_Prop { get; set; }
    public bool Diff_Used_BeforeRandom_Prop { get; set; }
    public bool Diff_Used_Revive_Prop { get; set; }
    public bool Diff_Used_Revive_Prop_AddTime { get; set; }
    public bool Diff_Used_Revive_Prop_AddGuest { get; set; }
    public bool Diff_Used_Revive_Video { get; set; }
    public bool Diff_Used_Revive_Video_AddTime { get; set; }
    public bool Diff_Used_Revive_Video_AddGuest { get; set; }
    public bool Diff_Trigger_Target2 { get; set; }
    public bool Diff_Recommend_Tools { get; set; }
    public bool Diff_Recommend_Foods { get; set; }

    public int GetEarn() => mEarn;

    /// <summary>For the test panel: sets how much of the target is reached.</summary>
    public void SetTargetProgress(int amount) => progress.Set(amount);

    public void SetEarn(int coins) => progress.Coins = coins;

    public void RestQelmState()
    {
        IsUesdAds_Revive = IsUesdPropRevive = IsUesdGemRevive = false;
        UsedAdd30ScendsCount = 0;
    }
}
