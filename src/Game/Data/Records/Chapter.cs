namespace SkilletStreet.Data.Records;

/// <summary>One order of one level of the kitchen; rows are in level order, then order order.</summary>
public sealed class Chapter
{
    /// <summary>The row id within the kitchen.</summary>
    public int ID { get; init; }

    /// <summary>The level number (1 up); rows of one level are consecutive.</summary>
    public int Level { get; init; }

    /// <summary>The order within the level (the star it gives).</summary>
    public int Orde { get; init; }

    /// <summary>1 when finishing this order earns a key, -1 when it does not.</summary>
    public int CanGetkey { get; init; }

    /// <summary>The group of orders the row belongs to (GetChapterList, GetChapter by group and order).</summary>
    public int Group { get; init; }

    /// <summary>Keys counted for this order by the pre-level panel and the map.</summary>
    public int NeedKey { get; init; }

    /// <summary>Reward string of the order.</summary>
    public string Award { get; init; } = "";

    /// <summary>The tip a served customer pays in this order.</summary>
    public int Tip { get; init; }

    /// <summary>Gems shown as the order's prize on the pre-level and win panels.</summary>
    public int Gems { get; init; }

    /// <summary>Gems the order puts into the piggy bank when won.</summary>
    public int PiggyBank_gems { get; init; }

    /// <summary>The main target kind: 1 coins earned, 2 dishes served, 3 likes collected.</summary>
    public int Target_1 { get; init; }

    /// <summary>The amount of the main target.</summary>
    public int Target_1_Num { get; init; }

    /// <summary>The special target, an id of Chapter_target; -1 for none.</summary>
    public int Target_2 { get; init; }

    /// <summary>The time limit in seconds; -1 for a level limited by its customer list instead of time.</summary>
    public int ColdDown { get; init; }

    /// <summary>The customers' waiting time (patience) in the order.</summary>
    public int WaitTime { get; init; }

    /// <summary>The time a finished dish takes to burn.</summary>
    public int BurnUpDur_time { get; init; }

    /// <summary>The customer rest (patience) time added in the order.</summary>
    public int Rest_waittime { get; init; }

    /// <summary>The boosters recommended before the order (list of item ids; "-1" or "0" for none).</summary>
    public string ItemRecommend { get; init; } = "";

    /// <summary>The station and ingredient upgrades recommended for the order; "-1" none.</summary>
    public string ShopUpgrade_level { get; init; } = "";

    /// <summary>The chef recommended for the order.</summary>
    public string ChefRecommend { get; init; } = "";

    /// <summary>The order's difficulty grade, read by the dynamic difficulty and the level panels.</summary>
    public int difficulty { get; init; }

    /// <summary>Correction in seconds added to the time limit by the dynamic difficulty (a decimal number).</summary>
    public string ColdDown_revise { get; init; } = "";

    /// <summary>For untimed orders, the chapter_type of Chapter_NotTimeDifficulty to apply.</summary>
    public int NotTimeChapter_Type { get; init; }

    /// <summary>First random reward of the order.</summary>
    public string random_reward1 { get; init; } = "";

    /// <summary>Second random reward of the order.</summary>
    public string random_reward2 { get; init; } = "";

    /// <summary>Coins of the order, read by the holiday five-step panels and the customer spawner.</summary>
    public int Golds { get; init; }

    /// <summary>Loading-tip groups shown when this order loads ("-1" none), list.</summary>
    public string LoadingTips_Groups { get; init; } = "";
}
