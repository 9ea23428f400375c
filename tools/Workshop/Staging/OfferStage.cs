namespace SkilletStreet.Workshop.Staging;

/// <summary>Games that stand before the offers, for pictures and tests.</summary>
public static class OfferStage
{
    /// <summary>The gold card and the cable car run.</summary>
    public static readonly DateTime Monday = new(2027, 4, 5, 12, 0, 0);

    /// <summary>The gold card, the candy room and the car challenge run.</summary>
    public static readonly DateTime Friday = Monday.AddDays(4);

    /// <summary>The map of a player who has met every offer, with 60 gems.</summary>
    public static GameDriver Map(GameSetup? setup = null, DateTime? date = null, Action? prepare = null) =>
        Play.Map(
            3,
            25,
            new() { Game = (setup ?? new()) with { Date = date ?? Monday }, Prepare = Enter + prepare }
        );

    /// <summary>The gold card, opened from its icon by a player with so many points to spend.</summary>
    public static GameDriver GoldCard(int points, bool bought, GameSetup? setup = null) =>
        Map(
                setup,
                prepare: () =>
                {
                    PlayerInfo.Instance.GoldCard_Exp = points;
                    if (bought)
                        PlayerInfo.Instance.AddGoldCard_PurchaseDatetimeList(Time.Calendar);
                }
            )
            .TapStrip(IconName.GoldCard);

    /// <summary>The back gift, opened from its icon by a player who has been away for a month.</summary>
    public static GameDriver Returned(GameSetup? setup = null) =>
        Map(setup, prepare: () => ActivityManager.Instance.IntervalDay = 30).TapStrip(IconName.BackGift);

    static void Enter()
    {
        PlayerInfo.Instance.PlayerGem = 60;
        NetWorkTime.Instance.UseDeviceClock();
        ActivityManager.Instance.GetActivityByMonth(true);
        PackageManager.Instance.Init();
    }

    extension(GameDriver game)
    {
        /// <summary>Scrolls a column to one of its icons and taps it.</summary>
        public GameDriver TapStrip(string icon)
        {
            game.Wait(1).ScrollTo(MainMenuPanel.Instance.Icon(icon)!);
            return game.TapIcon(icon);
        }

        /// <summary>Scrolls a column until one of its icons is in sight.</summary>
        public GameDriver ShowStrip(string icon)
        {
            game.Wait(1).ScrollTo(MainMenuPanel.Instance.Icon(icon)!).Wait(1);
            return game;
        }

        public GameDriver OpenOffer(int id)
        {
            PackageManager.Instance.LoadPackage(id, "userclick", "click_icon");
            game.Wait(1);
            return game;
        }
    }
}
