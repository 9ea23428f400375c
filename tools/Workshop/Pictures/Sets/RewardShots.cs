/*
 * Pictures rewards as they pop up, fly to their counters or wait in a gift. Most shots go through
 * Staged, which starts a plain map, calls the one action that shows the reward and waits for the
 * moment to catch. The restaurant gifts build on RewardStage instead, and the midnight one carries
 * on from the taken one. Rewards are written as text, in pairs of item and amount.
 */
using SkilletStreet.Engine.Driving;
using SkilletStreet.Rewards.Gifts;

namespace SkilletStreet.Workshop.Pictures.Sets;

/// <summary>The reward pop-ups, their flights and the free gifts.</summary>
internal sealed class RewardShots : IShotSet
{
    /// <summary>
    /// Pairs are parted by semicolons, with the item before the comma and the amount after it, so
    /// "2,40" is 40 of item 2. The twelve pairs are what "reward-twelve" is named for.
    /// </summary>
    private const string Many = "1,12500;2,40;30,3;31,60;11,2;12,2;13,2;14,2;51,5;60,1;69,1;91,30";

    /// <summary>
    /// Flights wait 1.95 seconds or less, so that the icons are caught while they are still on
    /// their way.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            Staged("reward-one", () => RewardPanle.Show(new("2,25") { ShowDouble = true })),
            Staged("reward-four", () => RewardPanle.Show(new("1,500;2,10;31,30;13,2"))),
            Staged("reward-twelve", () => RewardPanle.Show(new(Many))),
            Staged("reward-guest", () => RewardPanle.Show(new("15201,1"))),
            // A customer of the first kitchens, who visits every kitchen.
            Staged("reward-guest-new", () => RewardPanle.Show(new("10601,1"))),
            Staged(
                "reward-guest-items",
                () => RewardPanle.Show(new("10202,1;1,500;2,10;31,30;13,2;11,1;12,1"))
            ),
            Staged(
                "reward-flight",
                () => RewardAnimPanel.Instance.ChangePropAnim("30,1;1,500;2,10;48,20", null),
                1.95f
            ),
            // Gold-card points are only won while the card runs, so its icon slides in counting down its season.
            new(
                "reward-flight-bag",
                setup =>
                {
                    var game = OfferStage.Map(setup);
                    RewardAnimPanel.Instance.ChangePropAnim("41,20;11,1;12,1;13,1", null);
                    return game.Wait(1.3f);
                }
            ),
            Staged(
                "reward-box",
                () => RecivePackageAwardPanel.Instance.OpenBox("hz5", Scenes.Root, 0.6f, new("2,5")),
                2.2f
            ),
            Staged("reward-flight-over-panel", FlyOverPanel, 1.95f),
            Staged("reward-winnings", ShowWinnings, 1.1f),
            Staged("reward-welcome-back", () => SilenceRewardPanel.Instance.InitPanel()),
            Staged("reward-update", () => VersionUpdateRewardPanel.Instance.InitPanel()),
            new("reward-restaurant-gift", setup => RewardStage.RestaurantGift(setup, day: 2).Wait(1.5f)),
            new("reward-restaurant-gift-taken", TakenGift),
            new("reward-restaurant-gift-midnight", GiftAfterMidnight),
        ];

    /// <summary>
    /// The panel must be open before the flight starts, since the picture is to show the icons
    /// passing over it.
    /// </summary>
    private static void FlyOverPanel()
    {
        SilenceRewardPanel.Instance.InitPanel();
        RewardAnimPanel.Instance.ChangePropAnim("31,30;1,500;2,10", null);
    }

    /// <summary>
    /// Both winnings are added before the animation starts, as it plays what the panel has been
    /// given by then.
    /// </summary>
    private static void ShowWinnings()
    {
        var panel = ShopFinshRewardPanel.Instance;
        panel.OnAddShopFinshRewardType(ShopFinshRewardType.Gold, "1,120");
        panel.OnAddShopFinshRewardType(ShopFinshRewardType.Gem, "2,2");
        panel.OnStartShowAnimation();
    }

    /// <summary>
    /// Waits for the close button after the reward is tapped, so the claim is through before the
    /// picture. The midnight shot starts this at 23:59 and then waits 65 seconds more, which alone
    /// outlasts the minute left of the day.
    /// </summary>
    private static Driver TakenGift(GameSetup setup) =>
        RewardStage
            .RestaurantGift(setup, day: 1)
            .Wait(1.5f)
            .Tap("Btn_Recive")
            .Wait(1.5f)
            .Tap("Btn_Reward")
            .WaitFor("RestaurantGiftPanel//Btn_Close")
            .Wait(1);

    // Taken a minute before midnight, and still open as the next day begins.
    private static Driver GiftAfterMidnight(GameSetup setup) =>
        TakenGift(setup with { Date = setup.Date.Date.AddHours(24).AddMinutes(-1) }).Wait(65);

    /// <summary>
    /// `show` works on singletons and so must run after the map is up, inside the shot's function.
    /// The default of 1.5 seconds suits a pop-up that comes to rest; moving things pass their own
    /// time.
    /// </summary>
    private static Shot Staged(string name, Action show, float seconds = 1.5f) =>
        new(
            name,
            setup =>
            {
                var game = Play.Map(setup: new() { Game = setup });
                show();
                return game.Wait(seconds);
            }
        );
}
