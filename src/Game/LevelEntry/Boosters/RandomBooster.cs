namespace SkilletStreet.LevelEntry;

/// <summary>The timed booster that a video earns for the coming level.</summary>
public static class RandomBooster
{
    /// <summary>One was won, and no level has started since.</summary>
    public static bool IsHeld => GameManager.Instance.RandomPropId > 0;

    /// <summary>Every booster that a video can earn.</summary>
    public static int[] All => GameData.Instance.GetGlableInts("RandomProp");

    /// <summary>The boosters whose lasting form, counted or free for a while, is not chosen already; failing those,
    /// all of them.</summary>
    public static IReadOnlyList<int> Candidates()
    {
        var all = All;
        var useful = Array.FindAll(all, item => BoosterKind.Of(item) is not { } kind || !IsChosen(kind));
        return useful.Length > 0 ? useful : all;
    }

    private static bool IsChosen(BoosterKind kind) =>
        GameManager.Instance.CheckUseProp(kind.Item) || GameManager.Instance.CheckUseProp(kind.Unlimited);

    /// <summary>Draws and saves the booster, unless one is held. Call it as the video ends: the drum only shows the result.</summary>
    public static int Win()
    {
        if (!IsHeld)
            GameManager.Instance.RandomPropId = Rng.Pick(Candidates());
        return GameManager.Instance.RandomPropId;
    }

    /// <summary>The skin in which a drum shows the booster.</summary>
    public static string SkinOf(int item) =>
        item switch
        {
            ItemId.TimedThermostat => "daoju1",
            ItemId.TimedQuickCooker => "daoju2",
            ItemId.TimedAutomaticService => "daoju3",
            _ => "default",
        };
}
