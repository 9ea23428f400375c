/*
 * Collects icons for each kind of winnings and then plays them in one show. Callers add the kinds
 * first and then call OnStartShowAnimation. The queued dictionary is the shared state: a kind
 * stays in it until its last icon lands or it turns out to have no target, and the show ends when
 * it is empty. Finish then hides the layer and runs the completion.
 */
namespace SkilletStreet.Rewards.Flights;

/// <summary>Back on the map, flies a level's winnings to their buttons, kind after kind. They are already in the save.</summary>
public sealed class ShopFinshRewardPanel : SceneLayer<ShopFinshRewardPanel>
{
    const float SizeWander = 0.15f;

    static readonly Vector2 BesideTheCoins = new(1.4f, 0);

    readonly Dictionary<ShopFinshRewardType, List<RewardAnim_Item>> queued = [];

    public static bool IsFlying => Existing is { Node.Active: true };

    /// <summary>Runs once, when the whole show is over.</summary>
    public Action? AniamtionComplete { get; set; }

    /// <param name="rewardStr">An item and a count. Only the item matters: it gives the picture.</param>
    public void OnAddShopFinshRewardType(ShopFinshRewardType type, string rewardStr)
    {
        if (queued.ContainsKey(type))
        {
            Log.Error($"关卡结束奖励类型重复  type={type}  reward={rewardStr}");
            return;
        }
        // An unknown kind, a string without a reward or an unknown item queues nothing, and the
        // show goes on without it.
        if (
            Winnings.All.FirstOrDefault(kind => kind.Type == type) is not { } winnings
            || RewardString.Parse(rewardStr) is not [var reward, ..]
            || GameData.Instance.GetProp(reward.Id) is not { } item
        )
            return;
        ShowOnTop();
        queued[type] = CreateIcons(winnings, item);
    }

    public void OnStartShowAnimation()
    {
        // With nothing queued the completion still runs, before this call returns.
        if (queued.Count == 0)
            Finish();
        else
            Run(Play());
    }

    List<RewardAnim_Item> CreateIcons(Winnings winnings, PropData item)
    {
        // Gems start beside the coins only if the gold was added before them.
        var start =
            winnings.Type == ShopFinshRewardType.Gem && queued.ContainsKey(ShopFinshRewardType.Gold)
                ? BesideTheCoins
                : default;
        var size = winnings.Size;
        List<RewardAnim_Item> icons = [];
        while (icons.Count < winnings.Icons)
        {
            // Each size starts from the one before, so sizes drift by up to 0.15 per icon but stay
            // at 0.3 or more: 0.4 less 0.15 is raised to 0.3.
            if (winnings.Scattered)
                size = Math.Max(2 * SizeWander, size + Rng.Range(-SizeWander, SizeWander));
            icons.Add(
                RewardAnim_Item.Take(
                    Node,
                    winnings.Scattered ? FlightPaths.Scattered(start) : start,
                    item,
                    size
                )
            );
            icons[^1].Node.Active = false;
        }
        return icons;
    }

    IEnumerator<Wait> Play()
    {
        yield return Wait.Seconds(0.3f);
        SoundManager.Instance.PlayEffectSound(SoundName.RewardsTakeOff);
        // The order is that of Winnings.All, not that of adding. The loop does not walk the
        // dictionary itself, so landings may remove kinds from it meanwhile.
        foreach (var winnings in Winnings.All.Where(kind => queued.ContainsKey(kind.Type)))
        {
            // Gold skips its pause when gems are queued, so both fly together.
            var gemsJoin =
                winnings.Type == ShopFinshRewardType.Gold && queued.ContainsKey(ShopFinshRewardType.Gem);
            if (!Launch(winnings) || gemsJoin)
                continue;
            var pauseEnds = Time.Now + winnings.Pause;
            // The pause is cut short once everything has landed.
            yield return Wait.Until(() => queued.Count == 0 || Time.Now >= pauseEnds);
        }
        yield return Wait.Until(() => queued.Count == 0);
        yield return Wait.Seconds(0.2f);
        Finish();
    }

    /// <summary>False, and nothing flies, when the map shows no button for the kind.</summary>
    bool Launch(Winnings winnings)
    {
        var icons = queued[winnings.Type];
        if (RewardCounters.Find(winnings.Type) is not { } target)
        {
            // Without a flight no landing would clear this kind, so it is released and removed
            // here; otherwise Play would wait for it without end.
            icons.ForEach(icon => icon.Release());
            queued.Remove(winnings.Type);
            return false;
        }
        winnings.Style.Launch(
            icons,
            _ => target.WorldPosition,
            landing =>
            {
                if (landing.IsLast)
                    queued.Remove(winnings.Type);
                RewardCounters.Receive(winnings.Type, landing);
            }
        );
        return true;
    }

    void Finish()
    {
        Node.Active = false;
        // The callback is taken out before it runs, so it cannot run twice, and one that it sets
        // for a next show is kept.
        var complete = AniamtionComplete;
        AniamtionComplete = null;
        complete?.Invoke();
    }
}
