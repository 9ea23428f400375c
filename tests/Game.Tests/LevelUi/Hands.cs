using SkilletStreet.Engine.Driving;

namespace SkilletStreet.Tests.LevelUi;

/// <summary>What a player does with the level's panels.</summary>
internal static class Hands
{
    private const float SettleSeconds = 1.3f;

    /// <summary>Taps, and gives the next panel time to open and pop its buttons in.</summary>
    public static Driver Answer(this Driver game, string path) =>
        game.WaitFor(path).Wait(0.4f).Tap(path).Wait(SettleSeconds);

    public static Driver Escape(this Driver game) => game.Back().Wait(SettleSeconds);

    public static void Own(int item, int count) => PlayerInfo.Instance.SetPropNum(item, count - Owned(item));

    public static int Owned(int item) => PlayerInfo.Instance.GetPropNum(item);

    public static void AssertOnly<TPanel>() => Assert.IsType<TPanel>(Assert.Single(Panels.Instance.Open));
}
