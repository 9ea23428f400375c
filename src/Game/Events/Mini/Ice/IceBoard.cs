namespace SkilletStreet.Events.Mini.Ice;

/// <summary>The rules of one level of the ice smashing. All its state is in the save.</summary>
public sealed class IceBoard(IceCube layout)
{
    public const int Levels = 5;

    readonly DateTime round = Player.SmashingIceEndTime;

    /// <summary>0 until the round's first board has been shown.</summary>
    public static int SavedLevel => Player.GetActiveCommon_LevelDic(FeatureId.SmashingIce);

    public static bool IsBegun => SavedLevel > 1 || Player.GetSmashingIceIndexList.Count > 0;

    public static int Hammers => Player.GetPropNum(ItemId.Hammer);

    public IceCube Layout => layout;

    public int Level => layout.level;

    public int Columns => Level + 3;

    public int CellCount => Columns * Columns;

    public IReadOnlyList<IceFruit> Fruits { get; } = IceFruit.Of(layout);

    /// <summary>The first fruit that lies free and has not been collected.</summary>
    public IceFruit? LooseFruit => Fruits.FirstOrDefault(fruit => fruit.IsUncovered && !fruit.IsCollected);

    /// <summary>A loose fruit that no further blow can collect, because no ice is left.</summary>
    public IceFruit? StrandedFruit =>
        Enumerable.Range(0, CellCount).All(Player.IsHaveIceIndex) ? LooseFruit : null;

    public bool IsCleared => Fruits.All(fruit => fruit.IsCollected);

    static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>The player's board, whose layout is drawn by lot once a round. Null after the last level.</summary>
    public static IceBoard? Load()
    {
        int level = Math.Max(SavedLevel, 1);
        var layouts = GameData.Instance.GetLevelIceCubeDatas(level);
        if (layouts.Count == 0)
            return null;
        if (!Player.IsHaveIceRandomPosDic(level))
            Player.AddIceRandomPosDic(level, Rng.Range(0, layouts.Count));
        return new IceBoard(layouts[Player.GetHaveIceRandomPosDicId(level) % layouts.Count]);
    }

    public static string GiftOf(int level) => GameData.Instance.GetLevelIceCubeDatas(level)[0].reward;

    public static bool HasGift(int level) => Player.CheckActivityRecived(ActivityKey.SmashingIce, $"{level}");

    public static void Smash(int cell)
    {
        Player.SetPropNum(ItemId.Hammer, -1);
        Player.AddSmashingIceIndexList(cell);
    }

    public void MarkShown() => Player.SetActiveCommon_LevelDic(FeatureId.SmashingIce, Level);

    /// <summary>Records the gift and moves on a level, unless a new round has begun meanwhile.</summary>
    public void Finish()
    {
        if (Player.SmashingIceEndTime != round)
            return;
        Player.SetActiveCommon_LevelDic(FeatureId.SmashingIce, Level + 1);
        Player.AddActivityRecived(ActivityKey.SmashingIce, $"{Level}");
        Player.ClearSmashingIceIndexList();
        if (Level == Levels)
            ActivityManager.Instance.GetActivityByWeek(false, GameActivityType.SmashingIce);
    }
}
