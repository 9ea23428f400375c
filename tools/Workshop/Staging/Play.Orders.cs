namespace SkilletStreet.Workshop.Staging;

// Levels that are picked by what their order is like, so that a new menu or plan cannot spoil a test.
public static partial class Play
{
    /// <summary>The third kitchen's first order that forbids a mishap: see <see cref="SpecialTarget"/>.</summary>
    public static GameDriver LevelWithRule(int mishap, LevelSetup? setup = null) =>
        LevelWhere(
            3,
            order => Cell.Holds(GameData.Instance.GetChapter_TargetBy(order.Target_2)?.type, mishap),
            setup
        );

    /// <summary>One round of a kitchen's endless challenge, without the skills that the rounds before it would have brought.</summary>
    public static GameDriver EndlessRound(int kitchen, int round, LevelSetup setup)
    {
        var game = Level(kitchen, 1, 1, setup with { GameTypes = [GameActivityType.Challenge_Infinite] });
        ChallengeShopManager.instance.ShopRound = round - 1;
        ShopManager.Instance.OnChallengeChapterChange();
        game.WaitUntil(() => ShopTargetEnterPanel.Shown is null);
        return game;
    }

    public static GameDriver LevelWhere(int kitchen, Func<Chapter, bool> wanted, LevelSetup? setup = null)
    {
        new GameDriver(setup?.Game).LaunchBare();
        var order = GameData.Instance.GetChapter(kitchen).First(wanted);
        return Level(kitchen, order.Level, order.Orde, setup);
    }
}
