/*
 * Keeps the endless run's panel in step with the challenge: skill slots, running score, best score
 * and gift icon. Init reveals the panel and sets both scores; afterwards the OnChange methods each
 * refresh one part when called. The score label and shownScore are written together in ShowScore,
 * which lets a count that is cut short carry on from the number on screen. SlotsFor only foretells
 * where skills will go, while OnChangePropItemLevel really fills a slot.
 */
namespace SkilletStreet.LevelUi.Hud;

/// <summary>The endless challenge's part of the HUD: the lasting skills, the score, and the gift of every fifth round.</summary>
public sealed class GameUI_ChallengePropContent(Node node)
{
    public const string Name = "ChallengePropContent";

    const float CountSeconds = 0.3f;

    /// <summary>
    /// The number on the label now, which during a count lies between the old score and the new
    /// one.
    /// </summary>
    int shownScore;
    Tween? count;

    /// <summary>
    /// Gathered once at construction, inactive nodes included because Layout leaves the panel
    /// hidden.
    /// </summary>
    public IReadOnlyList<GameUI_ChallengePropItem> gameUI_ChallengePropItems { get; } =
        node["PropSkill"].GetAllBelow<GameUI_ChallengePropItem>(includeInactive: true);

    public Node trans_Package => node["ChallengePackage"];

    public static Node Layout() =>
        Ui.Group(
                Name,
                GameUI_ChallengePropItem
                    .RowLayout("PropSkill", pitch: 80)
                    .At(HudLayout.BoostersX, HudLayout.UpperLine + 6),
                Ui.Plate(
                        "Score",
                        "hud_pill",
                        200,
                        46,
                        Ui.Icon("Icon", 52, "icon_trophy").At(-84, 3),
                        Ui.Caption("CurScore", "", 140, 42, 32).At(16, 0)
                    )
                    .At(-812, HudLayout.LowerLine - 4),
                Ui.Plate(
                        "Best",
                        "hud_pill",
                        312,
                        46,
                        Ui.Caption("LastScore", "", 280, 42, 30, color: Palette.Gold)
                    )
                    .At(HudLayout.BoostersX, HudLayout.LowerLine - 4),
                Ui.Icon("ChallengePackage", 76, "icon_gift").At(348, HudLayout.LowerLine + 12).Hidden()
            )
            .Hidden();

    public void Init()
    {
        node.Active = true;
        ShowScore(ChallengeShopManager.instance.Score);
        node.Require<Label>("Best/LastScore").Text =
            GameData.Instance.GetLanguage(TextId.EndlessBest)
            + PlayerInfo.Instance.GetChallengeInfiniteScore(GameManager.Instance.ShopLevel);
    }

    public void OnChangeScore(int score)
    {
        // Stops the running count so that two tweens do not write the same label. If the score
        // stands at 40 on its way to 100 and 150 arrives, the new count runs from 40 to 150.
        count?.Kill();
        count = Tween.Number(node, shownScore, score, CountSeconds, value => ShowScore((int)value));
    }

    public void OnChangePropItemLevel(PropData skill)
    {
        // No slot is found when all are taken by other kinds of skill; the skill is then logged
        // and not shown.
        if (SlotFor(skill) is { } slot)
            slot.OnLevelChange(skill);
        else
            GameLog.Debug($"选择的永久道具效果已满，无法添加新的道具效果==> propid={skill.id}");
    }

    /// <summary>The slots that skills taken together will show in, one after another: a second new kind takes the free
    /// slot after the first's. Null where there is none.</summary>
    public List<Node?> SlotsFor(IEnumerable<PropData> skills)
    {
        // Free slots already promised to earlier skills in this call. Their PropData stays null
        // because nothing is placed here, so without this list two new kinds would both be sent to
        // the first free slot.
        List<GameUI_ChallengePropItem> claimed = [];
        return
        [
            .. skills.Select(skill =>
            {
                var slot = gameUI_ChallengePropItems.FirstOrDefault(slot =>
                    slot.PropData?.skill_type == skill.skill_type
                    || (slot.PropData is null && !claimed.Contains(slot))
                );
                // A slot that already holds the skill's kind is not claimed, since the PropData
                // test alone finds it again.
                if (slot is { PropData: null })
                    claimed.Add(slot);
                return slot?.Node;
            }),
        ];
    }

    public void OnShopRoundChange() =>
        trans_Package.Active = ChallengeShopManager.instance.ShopRound % EndlessRounds.RoundsPerGift == 0;

    // Slots fill in order and never empty, so a skill's own comes before any free one.
    GameUI_ChallengePropItem? SlotFor(PropData skill) =>
        gameUI_ChallengePropItems.FirstOrDefault(slot =>
            slot.PropData is null || slot.PropData.skill_type == skill.skill_type
        );

    /// <summary>
    /// The assignment inside the string both records the score and yields the text.
    /// </summary>
    void ShowScore(int score) => node.Require<Label>("Score/CurScore").Text = $"{shownScore = score}";
}
