/*
 * Shows one TimedSkill as a button and drives its countdown. BarLayout builds three buttons, and
 * ChallengeShopManager later finds each by PathOf and binds it to its skill through Init. A click
 * starts the skill through the manager, the skill raises Changed, and ShowState repaints the
 * button. FixedUpdate then feeds time to the skill until it ends, which raises Changed again.
 */
namespace SkilletStreet.Level.Endless;

/// <summary>The HUD button of a timed endless skill: free, for gems, or running down.</summary>
public sealed class ChallengePropSkillItem : Component
{
    const string Bar = "ChallengePropSkill";
    const float Pitch = 132;

    TimedSkill? skill;
    int key;

    public bool HasPropSkill => skill is { IsRunning: true };

    static ChallengeShopManager Challenge => ChallengeShopManager.instance;

    /// <summary>The row of three buttons, for the HUD to place under its own node.</summary>
    public static Node BarLayout() =>
        new(Bar, TimedSkill.Keys.Select((item, index) => Layout(item).At((index - 1) * Pitch, 0)));

    internal static string PathOf(int key) => $"{Bar}/{NameOf(key)}";

    internal void Init(int propId, TimedSkill state)
    {
        (key, skill) = (propId, state);
        Node.Active = true;
        Node.Require<Button>().Clicked.Set(OnBtnClick);
        Node.Require<Label>("State_Buy/txt_Num").Text = $"{Challenge.Buff_Gem}";
        // Grants that do not come from this button, and the end of the countdown, repaint it
        // through this signal.
        skill.Changed.Add(this, ShowState);
        ShowState();
    }

    protected override void FixedUpdate()
    {
        // The countdown stands still whenever the level is not being played.
        if (skill is not { IsRunning: true } || !ShopManager.Instance.IsPlaying)
            return;
        // Drawn before Advance, which may end the skill: Granted would then be a divisor of 0, and
        // the full ring set by ShowState would be overwritten. With 15 of 20 seconds left the ring
        // is filled to 0.75.
        Node.Require<Image>("State_Progess/Progess").Fill = skill.SecondsLeft / skill.Granted;
        skill.Advance(Time.Delta);
    }

    /// <summary>
    /// Numbered from the first key, which becomes PropSkill1. Layout and PathOf both use this name,
    /// so the manager finds what BarLayout built.
    /// </summary>
    static string NameOf(int key) => $"PropSkill{key - TimedSkill.Keys[0] + 1}";

    static Node Layout(int item) =>
        new Node(
            NameOf(item),
            Ui.Image("Icon", $"item_{item}").Scaled(0.66f).At(0, 6),
            new Node(
                "State_Progess",
                Ui.Image("Progess", "skill_ring").Set<Image>(ring => ring.FillMode = FillMode.Clockwise)
            ),
            Ui.Image("State_Buy", "skill_tag")
                .Sized(96, 40)
                .At(0, -48)
                .With(
                    Ui.Image("Gem", $"item_{ItemId.Gems}").Sized(38, 38).At(-24, 1),
                    LevelScene.Figure("txt_Num", 28, Color.White).Sized(48, 36).At(18, 0)
                ),
            Ui.Image("State_Free", "skill_tag")
                .Sized(128, 40)
                .At(0, -48)
                .With(LevelScene.Figure("txt_FreeCount", 24, Color.White).Sized(116, 34))
        )
            .With(new Image("skill_disc"))
            .Sized(116, 116)
            .With<Button>()
            .With<ChallengePropSkillItem>();

    void ShowState()
    {
        bool isFree = skill!.FreeUses > 0;
        // Exactly one of the three states shows: running goes before free, and free before the
        // price.
        Node["State_Progess"].Active = HasPropSkill;
        Node["State_Free"].Active = !HasPropSkill && isFree;
        Node["State_Buy"].Active = !HasPropSkill && !isFree;
        // A running skill cannot be clicked, so this button starts a skill but does not extend
        // one.
        Node.Require<Button>().Interactable = !HasPropSkill;
        Node.Require<Image>("State_Progess/Progess").Fill = 1;
        Node.Require<Label>("State_Free/txt_FreeCount").Text =
            $"{GameData.Instance.GetLanguage(TextId.Free)}({skill.FreeUses}/{skill.FreeUsesGranted})";
    }

    void OnBtnClick()
    {
        // Once the round's time is up the kitchen stands still, and a skill bought then could run out unused, as the
        // chef's skills are not used then either.
        if (GameManager.Instance.DoubleTouchClick(Node) || ShopManager.Instance.GameSettlement)
            return;
        SoundManager.Instance.Click();
        if (skill!.FreeUses > 0)
        {
            // Taken off before the grant, because the grant's Changed signal repaints the count
            // and FreeUses raises nothing itself.
            skill.FreeUses--;
            Challenge.OnAddTempProp(key);
        }
        else if (PlayerInfo.Instance.PlayerGem >= Challenge.Buff_Gem)
            Challenge.BuyTempProp(key, Challenge.Buff_Gem);
        else
            BuyPropPanel.Instance.Interrupt(key, ReferenceType.ChallengeInfinite_BuyProp);
    }
}
