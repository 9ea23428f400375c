/*
 * Remembers which guides, skill explanations and food reveals the player has been through, so that
 * callers can skip them. Most of it is lists of ids that grow as things are shown, with a map of
 * show counts by event type and a map that marks the offer guide as seen. RestGuideAchievement is
 * the way back: it consults the guide table in GameData to find which finished groups to forget.
 */
namespace SkilletStreet.Data;

// What the player has been shown already.
public sealed partial class PlayerInfo
{
    static readonly SavedList<int> FinishedGuides = Saved.Account.List<int>("GUIDEACHIEVEMENTS");
    static readonly SavedList<int> ExplainedSkills = Saved.Account.List<int>("GUIDERELEASESKILLIDS");
    static readonly SavedList<int> RevealedFoods = Saved.Account.List<int>("OPENFOODANIMS");
    /// <summary>
    /// Kept in the device store, while the rest of the guide state belongs to the account.
    /// </summary>
    static readonly SavedMap<int, int> GuideShowCounts = Saved.Device.Map<int, int>("GUIDESHOWCOUNTDIC");
    /// <summary>
    /// Keys join shop level and key count, as in 3_5 for level 3 and count 5. The value is only a
    /// mark.
    /// </summary>
    static readonly SavedMap<string, int> OfferGuides = Saved.Account.Map<string, int>(
        "SHOPINFOPACKAGEGUIDEDIC",
        SavedJson.Quoted
    );
    static readonly SavedValue<int> FailureGuideCountKey = Saved.Account.Int("FAILUREGUIDECOUNT");
    static readonly SavedValue<bool> HasCheckShopLoseGuideKey = Saved.Account.Flag("HASCHECKSHOPLOSEGUIDE");

    public int FailureGuideCount
    {
        get => FailureGuideCountKey.Value;
        set => FailureGuideCountKey.Value = value;
    }

    public bool HasCheckShopLoseGuide
    {
        get => HasCheckShopLoseGuideKey.Value;
        set => HasCheckShopLoseGuideKey.Value = value;
    }

    public IReadOnlyList<int> GetGuideReleaseSkillIdList => ExplainedSkills.Items;

    /// <summary>The guide groups that have been completed.</summary>
    public IReadOnlyList<int> GetGuideAchievement() => FinishedGuides.Items;

    public void AddGuideAchievement(int target) => FinishedGuides.Add(target);

    /// <summary>Lets every guide that starts on the given event run again.</summary>
    public void RestGuideAchievement(int target)
    {
        // The loop walks the guide table and not the saved list, so removing entries does not
        // disturb it.
        foreach (var (group, steps) in GameData.Instance.GetAllGuides())
        {
            // Only a group's first step decides. A group without steps fails the pattern and is
            // passed over.
            if (steps is [var first, ..] && first.conditionEvent == target)
                FinishedGuides.Remove(group);
        }
    }

    public void AddGuideReleaseSkillIdList(int skillId) => ExplainedSkills.Add(skillId);

    public IReadOnlyList<int> GetOpenFoodAnim() => RevealedFoods.Items;

    public void AddOpenFoodAnim(int target) => RevealedFoods.Add(target);

    public int GetGuideShowCount(int eventType) => GuideShowCounts.Get(eventType);

    /// <summary>
    /// The count is added to the stored total, not written over it.
    /// </summary>
    public void AddGuideShowCount(int eventType, int count) => GuideShowCounts.Add(eventType, count);

    /// <summary>The offer guide shows once per account, wherever the player then stands.</summary>
    public bool CanShowShopInfoPackageGuide(int shoplevel, int keyCount) => OfferGuides.Count == 0;

    /// <summary>
    /// Any one entry makes CanShowShopInfoPackageGuide false, whatever its level and key count.
    /// </summary>
    public void AddShopInfoPackageGuideDic(int shoplevel, int keyCount) =>
        OfferGuides.Set($"{shoplevel}_{keyCount}", 1);
}
