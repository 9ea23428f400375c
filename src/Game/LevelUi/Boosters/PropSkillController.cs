/*
 * Lays out the three skill buttons, reveals the unlocked ones and keeps their counts current. Init
 * must run once the HUD exists; after that, pause changes refresh every count and
 * FreshPropSkillNum refreshes a single one. The level's events arrive through the On methods,
 * which turn each into a SkillMoment, and Teach offers the matching skills to the tutorial.
 */
namespace SkilletStreet.LevelUi.Boosters;

/// <summary>The HUD's buttons for the chef's three skills. It also tells the tutorial when one is worth teaching.</summary>
public sealed class PropSkillController : Component
{
    const string Name = "PropSkill";
    const float Pitch = 132;
    const int ImpatientCrowd = 2;

    static readonly int[] Skills = [ItemId.Candy, ItemId.Cake, ItemId.Spoon];

    public static PropSkillController Instance =>
        GameUIManager.Instance.Node.Require<PropSkillController>(Name);

    public PropSkillControllerItem Skillitem1 => Buttons[0];
    public PropSkillControllerItem Skillitem2 => Buttons[1];
    public PropSkillControllerItem Skillitem3 => Buttons[2];

    /// <summary>
    /// Searched for once and then kept. Inactive nodes must be included, because Layout hides every
    /// button and a locked one stays hidden.
    /// </summary>
    List<PropSkillControllerItem> Buttons =>
        field ??= Node.GetAllBelow<PropSkillControllerItem>(includeInactive: true);

    // The first skill to open stands next to the pause button, and the later ones line up to its left.
    public static Node Layout() =>
        Ui.Group(
                Name,
                Skills.Select(
                    (item, i) =>
                        PropSkillControllerItem
                            .Layout($"Btn_PropSkill{i + 1}", item)
                            .At((1 - i) * Pitch, 0)
                            .Hidden()
                )
            )
            .With<PropSkillController>();

    public void Init()
    {
        // A locked skill is never initialised, so its button stays hidden and IsWorthTeachingAt
        // rejects it.
        foreach (var button in Buttons.Where(button => GameData.Instance.CheckPropUnlock(button.Cur_PropId)))
            button.InitItem();

        // A pack bought during a pause may hold skills.
        ShopManager.Instance.GamePauseEvent.Add(this, _ => Buttons.ForEach(button => button.PropNumChange()));
    }

    public void FreshPropSkillNum(int prodId) =>
        Buttons.Find(button => button.Cur_PropId == prodId)?.PropNumChange();

    public void OnShopStart() => Teach(SkillMoment.LevelStart);

    public void OnGuestStartWait() => Teach(SkillMoment.CustomerWaits);

    public void OnGuestUnHappy() => Teach(SkillMoment.CustomerAngry);

    public void OnGuestImpatient()
    {
        // One impatient customer is not enough: the lesson needs two at the same time.
        if (GuestManager.Instance.mOnlineGuest.Count(IsImpatient) >= ImpatientCrowd)
            Teach(SkillMoment.CustomersImpatient);
    }

    static bool IsImpatient(GuestCtrl guest) =>
        guest
            is {
                mState: GuestState.Wait,
                mEmotion: Emotion.Bunaifan or Emotion.Shengqi,
                isEated: false,
                IsShowNeed: true
            };

    void Teach(SkillMoment moment)
    {
        // The filter runs lazily, so IsPlaying is asked again before each button. If one skill's
        // lesson stops play, the skills after it are not offered.
        foreach (
            var button in Buttons.Where(button =>
                button.IsWorthTeachingAt(moment) && ShopManager.Instance.IsPlaying
            )
        )
        {
            GuideManager.Instance.CheckGuideData(GuideEvent.Skill, event_arg1: button.Cur_PropId);
        }
    }
}
