/*
 * Holds the state of an endless run and answers questions about it. Init loads the settings and
 * grants the privileges, and must run before InitTempPropSkill, because the buttons draw their
 * price and free uses when they are bound. Lasting skills sit in Select_NotTempProps and change
 * the values that the getters return, while timed skills live in timedSkills and are counted down
 * by their buttons. Points pass through Scored, which raises the total and the display and hands
 * the amount back for the tally of its kind.
 */
namespace SkilletStreet.Level.Endless;

/// <summary>
/// One run of the endless challenge: its round, score, skills and privileges. Every kitchen asks it for its
/// modified values; outside the challenge it has no skills, so they come back unchanged.
/// </summary>
public sealed class ChallengeShopManager : Component
{
    public const int MaxRound = 50;
    public const int TableOffset = 1000;

    readonly Dictionary<int, TimedSkill> timedSkills = TimedSkill.Keys.ToDictionary(
        key => key,
        _ => new TimedSkill()
    );
    /// <summary>
    /// Empty until Init, so OnCombo cannot be called before it.
    /// </summary>
    int[] comboCredits = [];

    public static ChallengeShopManager instance => World.Current.Get<ChallengeShopManager>();

    /// <summary>The number of the kitchen's endless tables.</summary>
    public int ShopId => GameManager.Instance.ShopLevel + TableOffset;

    public int ShopRound { get; set; } = 1;

    /// <summary>The lasting skills chosen so far, one of each kind at most.</summary>
    public List<PropData> Select_NotTempProps { get; } = [];

    public int Score { get; private set; }
    public int Score_SellFood { get; private set; }
    public int Score_Comob { get; private set; }
    public int Score_Zan { get; private set; }
    public int Score_RestTime { get; private set; }

    public int Credits_Like { get; private set; }
    public int Credits_Countdown { get; private set; }
    public int Revive_Number_AD { get; private set; }
    public int Buff_Gem { get; private set; }
    public int RrefreshSkillGem => 2;
    public int AD_RefreshPropLimit => 3;

    public int Used_ADReviveCount { get; set; }
    public int Used_PropReviveCount { get; set; }
    public int Used_AdRefreshPropCount { get; set; }
    public int TipsCount_SelectProp { get; set; } = 1;
    public int FreeRefreshSkillCount { get; set; } = 1;

    // The privileges: what is left of each, and what was granted.
    public int Equity_RefreshSkillTime { get; set; }
    public int Temp_RefreshSkillTime { get; private set; }
    public int Equity_ReserveTime { get; set; }
    public int Temp_ReserveTime { get; private set; }
    public float Equity_GuestPatienceRote { get; private set; }

    public void Init()
    {
        var data = GameData.Instance;
        Credits_Like = data.GetGlableInfiniteInt("Credits_Like");
        Credits_Countdown = data.GetGlableInfiniteInt("Credits_Countdown");
        Revive_Number_AD = data.GetGlableInfiniteInt("Revive_Number_AD");
        Buff_Gem = data.GetGlableInfiniteInt("Buff_Gem");
        comboCredits = data.GetGlableInfiniteInts("Credits_Combo");
        var card = InfiniteChallengeManager.Instance;
        GrantPrivileges(
            card.AddRefreshSkillTime,
            card.AddReserveTime,
            card.AddFreeSkillTime,
            card.AddGuestPatienceRote
        );
    }

    public void GrantPrivileges(int refreshes, int revives, int freeSkills, float patiencePercent)
    {
        // The run's own free refresh is folded into the granted ones: 3 granted and 1 free become
        // 4 and 0. Without a grant the free one stays separate. The right side is evaluated before
        // either value is assigned.
        if (refreshes > 0)
            (refreshes, FreeRefreshSkillCount) = (refreshes + FreeRefreshSkillCount, 0);
        // Equity_ holds what is left and Temp_ what was granted, so both start out equal.
        Equity_RefreshSkillTime = Temp_RefreshSkillTime = refreshes;
        Equity_ReserveTime = Temp_ReserveTime = revives;
        // Each timed skill gets the full number of free uses. Setting them raises no signal, so a
        // button that is already bound would keep showing the old count.
        foreach (var skill in timedSkills.Values)
            skill.FreeUses = skill.FreeUsesGranted = freeSkills;
        // Given in percent and kept as a fraction: 20 becomes 0.2.
        Equity_GuestPatienceRote = patiencePercent / 100;
    }

    /// <summary>Binds the three buttons of <see cref="ChallengePropSkillItem.BarLayout"/>, which the HUD has placed.</summary>
    public void InitTempPropSkill()
    {
        // A button that is not found under this node is skipped, and its skill then has none to
        // count it down.
        foreach (var (key, skill) in timedSkills)
            Button(key)?.Init(key, skill);
    }

    public void OnSelectNotTempProp(int propid)
    {
        if (GameData.Instance.GetProp(propid) is not { } skill)
            return;
        // A skill of a kind already held replaces the earlier one in its place, so their effects
        // do not add up and Chosen finds a single match.
        int held = Select_NotTempProps.FindIndex(other => other.skill_type == skill.skill_type);
        if (held >= 0)
            Select_NotTempProps[held] = skill;
        else
            Select_NotTempProps.Add(skill);
        GameUIManager.Instance.OnChangePropItemLevel(skill);
        ReportGain(propid);
    }

    public void OnAddTempProp(int Propid)
    {
        // Accepts the short item or the long one three ids on; both feed the same skill. Any other
        // item starts nothing but is still reported as gained.
        if (TimedSkill.KeyOf(Propid) is { } key && GameData.Instance.GetProp(Propid) is { } item)
        {
            // Time adds to what was granted, not to what is left: 20 more seconds on a grant of 20
            // with 5 left restart the countdown at 40. The grant comes before the sweep, so the
            // skill is already running when the sweep is offered.
            timedSkills[key].Grant(item.target1);
            if (key == Booster.AutomaticService.EndlessSkill)
                KitchenSweep.OfferToAll(ShopManager.Instance);
        }
        ReportGain(Propid);
    }

    /// <summary>Starts a timed skill for gems, which the player must have.</summary>
    public void BuyTempProp(int key, int price)
    {
        string timing = $"endless_inshop_buy_{key}";
        // The balance is not checked here; ChallengePropSkillItem compares it with the price
        // before calling.
        PlayerInfo.Instance.PlayerGem -= price;
        Tools.ResourcesUse_Event(ItemId.Gems, price, timing);
        OnAddTempProp(key);
        Tools.ResourcesGet_Event($"{key},1", timing, 0);
    }

    /// <summary>
    /// Takes a skill's key, which is the id of its short item; the id of the long one is not in the
    /// dictionary and gives false.
    /// </summary>
    public bool HasTempPropSkill(int Propid) => GetTempPropSkillTimer(Propid) > 0;

    /// <summary>The seconds granted since the skill last ran out, not the seconds left.</summary>
    public int GetTempPropSkillTimer(int Propid) =>
        timedSkills.TryGetValue(Propid, out var skill) ? skill.Granted : 0;

    /// <summary>
    /// Kinds 1 to 3 pick the key at that position. For another kind ElementAtOrDefault gives 0, and
    /// the prop's own id is tried as the key instead. The result is null when no such button
    /// exists.
    /// </summary>
    public Node? OnGetChallengeTempPropSkillItemTransform(PropData prop) =>
        Button(
            TimedSkill.Keys.ElementAtOrDefault(prop.skill_type - 1) is > 0 and var key ? key : prop.id
        )?.Node;

    /// <summary>
    /// The first value of the chosen skill of this kind, or 0 when none is held, which leaves the
    /// sums below unchanged.
    /// </summary>
    public int OnGePropGainAbility(int type) => Chosen(type)?.target1 ?? 0;

    public int OnGetPropDeductionAbility(int type) => Chosen(type)?.target2 ?? 0;

    /// <summary>
    /// The skill's value is a percentage taken off: 20 turns 10 seconds into 8.
    /// </summary>
    public float GetCookingTimer(int seconds) =>
        seconds + OnGePropGainAbility(EndlessSkill.FasterCooking) / -100f * seconds;

    /// <summary>
    /// Both values of the skill are added, so the second shortens the round only if the table holds
    /// it as a negative: 60 with 15 and -5 gives 70.
    /// </summary>
    public int GetShopRestTime(int Seconds) =>
        Seconds
        + OnGePropGainAbility(EndlessSkill.LongerRounds)
        + OnGetPropDeductionAbility(EndlessSkill.LongerRounds);

    /// <summary>
    /// A percentage on top: 25 turns a speed of 4 into 5.
    /// </summary>
    public float GetGUestMoveSpeed(float speed) =>
        OnGePropGainAbility(EndlessSkill.FasterCustomers) / 100f * speed + speed;

    public int GetGuestPatienceStayTimer() => OnGePropGainAbility(EndlessSkill.PatienceHold);

    public int GetSellFoodScore() => OnGePropGainAbility(EndlessSkill.DishScore);

    public int GetComboScore() => OnGePropGainAbility(EndlessSkill.ComboScore);

    /// <summary>
    /// Changes the total and its display but no tally by kind, so a direct call leaves the tallies
    /// behind the total.
    /// </summary>
    public void OnChageScore(int scoreNum)
    {
        Score += scoreNum;
        GameUIManager.Instance.OnChangeScore(Score);
    }

    /// <summary>
    /// The skill's bonus is part of the tally: a dish worth 30 with a bonus of 5 adds 35 to it and
    /// to the total.
    /// </summary>
    public void OnSellFood(int score) => Score_SellFood += Scored(score + GetSellFoodScore());

    /// <summary>
    /// Combos count from 1, so a combo of 3 reads index 2. A number below 1 or beyond the
    /// configured credits throws.
    /// </summary>
    public void OnCombo(int comboNum) => Score_Comob += Scored(GetComboScore() + comboCredits[comboNum - 1]);

    public void GetZan() => Score_Zan += Scored(Credits_Like);

    /// <summary>
    /// Each second left earns Credits_Countdown: 12 seconds at 5 credits give 60.
    /// </summary>
    public void OnShopTarget1Finsh(int RestTime) => Score_RestTime += Scored(RestTime * Credits_Countdown);

    /// <summary>
    /// Registers this component with the world, which is where instance looks it up.
    /// </summary>
    protected override void OnCreate() => World.Provide(this);

    static void ReportGain(int item) =>
        Tools.ResourcesGet_Event($"{item},1", $"endless_inshop_buff_{item}", 0);

    PropData? Chosen(int type) => Select_NotTempProps.Find(skill => skill.skill_type == type);

    ChallengePropSkillItem? Button(int key) =>
        Node.Get<ChallengePropSkillItem>(ChallengePropSkillItem.PathOf(key));

    int Scored(int points)
    {
        OnChageScore(points);
        return points;
    }
}
