/*
 * Moves the level's combo on by one dish and, when it is now three to five long, pays a bonus and
 * shows an effect at the given position. Advance is the way in: it passes the length to Pay, and
 * Celebrate shows the amount that Pay answers. Counts and earnings are kept on ShopManager, so
 * nothing is remembered here between dishes.
 */
namespace SkilletStreet.Level.Customers;

/// <summary>Pays and celebrates the third, fourth and fifth dish of a combo.</summary>
public static class ComboReward
{
    public const string Anchor = "Pos_Combo";

    public const string Template = "Combo";
    const int FirstRewarded = 3;
    const int LastRewarded = 5;
    const int NotableLength = 4;

    static GameManager Game => GameManager.Instance;
    static ShopManager Level => ShopManager.Instance;

    public static void Advance(Vector2 position)
    {
        int length = Level.Combo.ComboTo();
        if (length is < FirstRewarded or > LastRewarded)
            return;
        // Counted on reaching exactly four, so a combo that goes on to five adds one, not two.
        if (length == NotableLength)
            Level.FourComboNum++;
        Game.GameShock(length);
        Celebrate(position, length, Pay(length));
    }

    static int Pay(int length)
    {
        // Doubling covers the table's award alone: 10 becomes 20, and the endless skill's extra is
        // added afterwards as it is.
        int bonus = Level.Combo.BonusFor(length) * (Level.doubleIntegral ? 2 : 1);
        if (Game.GameType_Challenge_Infinite)
        {
            ChallengeShopManager.instance.OnCombo(length);
            bonus += ChallengeShopManager.instance.OnGePropGainAbility(EndlessSkill.ComboCoins);
        }
        // Without a bonus the achievement and the daily task are skipped as well, and Celebrate
        // hides the coin.
        if (bonus < 1)
            return 0;
        Level.allComboEarn += bonus;
        Level.AddCoinsAtOnce(bonus);
        if (!Game.GameType_Challenge_Infinite)
        {
            TaskManager.Instance.CheckAchievement(AchievementKind.Combos, length, 1);
            DaliyTaskManager.Instance.TriggerDaliyTask(TaskKind.Combos, 1);
        }
        return bonus;
    }

    static void Celebrate(Vector2 position, int length, int bonus)
    {
        // A combo counts on: the count it reached takes the place of the one still fading, never drawn over it.
        foreach (var shown in Level.Node.Children.Where(child => child.Name == Template))
            shown.Destroy();
        var effect = LevelScene.Spawn(Template, Level.Node, position);
        effect.Require<Label>("Text").Text = GameData.Instance.Format(TextId.ComboLength, length);
        AnimTween.WindowPopUp(effect, 0.85f);
        effect.TweenAlpha(0, 0.2f).Delay(1.3f);
        var burst = effect.Require<Rig>();
        burst.Skin = $"{length}";
        // The end of this animation destroys the node, so the fade, which is over after 1.5
        // seconds, and the coin's rise need no clearing up of their own.
        burst.Play("animation", false, effect.Destroy);

        // Event kitchens pay no coins into the purse, so there they matter only as a target.
        var coin = effect["Coin"];
        coin.Active = bonus > 0 && (!LevelRecords.IsEventLevel || Level.chapter.Target_1 == TargetKind.Coins);
        coin.Require<Image>("CoinImg").Sprite = Game.GameType_Holiday
            ? Tools.GetOpenWorldGoldSprite(true)
            : Tools.GetCurrentWorldGoldSprite(true);
        coin.Require<Label>("CoinNum").Text = $"+{bonus}";
        coin.TweenLocalY(coin.LocalPosition.Y + 33, 0.16f).Delay(1);
    }

    [Template(Template)]
    static Node Layout() =>
        new Node(
            Template,
            LevelScene.Figure("Text", 46, Color.White).Sized(226, 64),
            new Node(
                "Coin",
                Ui.Icon("CoinImg", 60).At(-44, 0),
                LevelScene.Figure("CoinNum", 48, Color.Hex(0xffd84d)).At(36, 0)
            ).At(0, -92)
        ).With(new Rig("combo_burst"));
}
