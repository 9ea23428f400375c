namespace SkilletStreet.Events;

/// <summary>The coins and gems that the chef sprint's finishers share.</summary>
static class PrizePool
{
    public const string Name = "AwadTips";

    static SprintingManager Sprints => SprintingManager.Instance;

    /// <summary>How many share the pool.</summary>
    public static int Finishers =>
        PlayerInfo.Instance.GetActivityScore(ActivityKey.ChefSprint) is > 0 and var left
            ? left
            : Math.Max(1, PlayerInfo.Instance.ChefSprintAvatarList.Count);

    /// <summary>The player's part, as a reward string.</summary>
    public static string Share =>
        RewardString.Join([
            .. new Reward[]
            {
                new(ItemId.Coins, Sprints.ChefSpint_GoldNum / Finishers),
                new(ItemId.Gems, Sprints.ChefSpint_GemNum / Finishers),
            }.Where(part => part.Count > 0),
        ]);

    /// <summary>The two amounts of the whole pool, side by side or one above the other.</summary>
    public static Node Layout(bool stacked = false)
    {
        Node?[] amounts =
        [
            Amount("txt_GoldNum", ItemId.Coins, Sprints.ChefSpint_GoldNum),
            Amount("txt_GemNum", ItemId.Gems, Sprints.ChefSpint_GemNum),
        ];
        return stacked ? Ui.Column(Name, 18, amounts) : Ui.Row(Name, 56, amounts);
    }

    static Node? Amount(string name, int item, int count)
    {
        if (count < 1)
            return null;
        var counter = Ui.Counter(name, $"item_{item}", 230);
        counter.Require<Image>(Ui.IconName).Sprite = RewardLook.Icon(item);
        counter.Require<Label>(Ui.TextName).Text = $"{count}";
        return counter;
    }
}
