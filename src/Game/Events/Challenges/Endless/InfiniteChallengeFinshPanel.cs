/*
 * Takes over when an endless run is finished. Init saves the result, fills in the texts and opens
 * the panel; OnOpened then starts Present, which reveals the parts in turn and releases the latch
 * at the end. From there the player either pays for another run of the same kitchen or goes back
 * to the world scene. The figures come from ChallengeShopManager, the kitchen from
 * GameManager.ShopLevel.
 */
namespace SkilletStreet.Events;

/// <summary>Ends an endless run: saves and sends its result, shows where the score came from, and offers another.</summary>
public sealed partial class InfiniteChallengeFinshPanel : Panel<InfiniteChallengeFinshPanel>
{
    const int OfferRate = 99;
    const string Again = "Background/ButtonContent/Btn_Again";
    const string Skills = "Background/PropSkill";
    const string Scores = "Background/ScoreContent";
    const string Best = "Score_History";

    bool isRefreshScore;

    static ChallengeShopManager Challenge => ChallengeShopManager.instance;
    static GameManager Game => GameManager.Instance;
    static PlayerInfo Player => PlayerInfo.Instance;

    public void Init()
    {
        // Compared before SaveData stores this run's score, since the stored score is the one to
        // beat. An equal score is no new best.
        isRefreshScore = Player.GetChallengeInfiniteScore(Game.ShopLevel) < Challenge.Score;
        SaveData();
        SoundManager.Instance.PlayShopOver(true);
        ShowScores();
        ShowSkills();
        ShowPlays();
        Open();
        // Present releases this latch in its last step, so a way out of Present before that would
        // leave the panel latched.
        Latch(true);
    }

    protected override void Bind()
    {
        OnTap(Again, PlayAgain);
        OnTap("Background/ButtonContent/Btn_Continue", Leave);
        // Midnight brings the new day's runs.
        FollowEvent(GameActivityType.Challenge_Infinite, ShowPlays);
    }

    void ShowPlays()
    {
        // Again is offered only while a run is left. This is called once more when the day
        // changes, so the button can appear on an open panel.
        SetShown(Again, EndlessPlays.Left >= 1);
        SetText(Again, $"{Text(TextId.PlayAgain)}\n{EndlessPlays.Tally}");
    }

    protected override void OnOpened() => Run(Present());

    static string Text(int id) => GameData.Instance.GetLanguage(id);

    static void SaveData()
    {
        int kitchen = Game.ShopLevel;
        Player.AddShopState(ShopStates.Finsh);
        // The score and rounds are stored before the commits below, which are given only the
        // board, the kitchen and its rank id, not the score.
        Player.SetChallengeInfiniteScore(kitchen, Challenge.Score);
        Player.SetChallengeInfiniteRounds(kitchen, Challenge.ShopRound);
        foreach (bool overall in (bool[])[true, false])
            InfiniteChallengeManager.Instance.OnCommitInfiniteRankingScore(
                overall,
                kitchen,
                InfiniteChallengeManager.RankIdOf(kitchen)
            );
    }

    void ShowScores()
    {
        SetText($"Background/{Ui.TitleName}", Text(isRefreshScore ? TextId.NewBestTitle : TextId.RunOver));
        SetText("Background/txt_CurScore", $"{Challenge.Score}");
        // Read back after SaveData, so the record shown already takes this run into account.
        SetText(Best, $"{Text(TextId.EndlessBest)}\n{Player.GetChallengeInfiniteScore(Game.ShopLevel)}");
        SetText($"{Scores}/txt_Score_Zan", Text(TextId.ScoreOfLikes) + Challenge.Score_Zan);
        SetText($"{Scores}/txt_Score_Sell", Text(TextId.ScoreOfDishes) + Challenge.Score_SellFood);
        SetText($"{Scores}/txt_Score_Combo", Text(TextId.ScoreOfCombos) + Challenge.Score_Comob);
        SetText($"{Scores}/txt_Score_RestTime", Text(TextId.ScoreOfTimeLeft) + Challenge.Score_RestTime);
    }

    void ShowSkills()
    {
        // OfType drops the slots whose PropData is null, leaving just the skills that are held.
        var held = GameUIManager
            .Instance.GetChallengePropItems.Select(slot => slot.PropData)
            .OfType<PropData>()
            .ToList();
        foreach (var (index, slot) in Window[Skills].Children.Index())
        {
            slot.Require<GameUI_ChallengePropItem>().Show(held.ElementAtOrDefault(index));
            // Centres the held skills around the middle: three stand at -150, 0 and 150, two at
            // -75 and 75. Slots beyond the count are switched off.
            slot.At((index - (held.Count - 1) / 2f) * SkillPitch, 0).Active = index < held.Count;
        }
        if (held.Count > 0)
            return;
        // Without skills their row stays empty, so the total grows and moves from 270 to 200, and
        // the score parts move from 60 to -50 to fill the gap.
        Window["Background/txt_CurScore"].At(0, 200).Scaled(1.25f);
        Window[Scores].At(0, -50);
    }

    IEnumerator<Wait> Present()
    {
        var chef = Window["Chef"];
        yield return Wait.For(chef.TweenAnchoredX(ResultParts.ChefSpot.X, 0.2f));
        chef.Require<Rig>().Play("shengli", loop: true);
        // Not waited for; the fixed pause after it sets the pace instead.
        AnimTween.ItemDelayPopUp(Window[Best], 0);
        yield return Wait.Seconds(0.6f);
        if (isRefreshScore)
        {
            // The stamp starts at three times its size and shrinks onto the bubble. The sound,
            // bump and light wait for it to land.
            yield return Wait.For(
                AnimTween.ItemDelayPopUp(Window[Best]["NewScoreTips"], 0, 0.2f, initsize: 3, HasEase: false)
            );
            SoundManager.Instance.PlayEffectSound(SoundName.NewBestStamp);
            Window[Best].Bump();
            SetShown("Light", true);
            yield return Wait.Seconds(0.4f);
        }
        yield return Wait.For(AnimTween.ItemDelayPopUp(Window[Skills], 0.1f));
        yield return Wait.For(AnimTween.ItemDelayPopUp(Window["Background/ButtonContent"], 0.1f));
        if (isRefreshScore)
        {
            SetShown("effect_win_yanhua2", true);
            SoundManager.Instance.PlayEffectSound(SoundName.WinFireworks);
        }
        Latch(false);
    }

    void PlayAgain()
    {
        // Paid before the panel steps aside, so that a failed payment leaves it open and starts
        // nothing.
        if (EndlessPlays.Pay())
            StepAside(() => EndlessPlays.Begin(Game.ShopLevel));
    }

    void Leave()
    {
        // Emptied before the offer is queued, as clearing later would drop the offer as well.
        Game.Que_GameShowPopView.Clear();
        Game.mainScenesEnterType = MainScenesEnterType.InifniteChallengeFinsh;
        if (!EndlessPlays.HasPrivilege && Chance.Passes(OfferRate))
        {
            Game.Que_GameShowPopView.Enqueue(PopUpKey.Offer);
            Game.UIpopDataId = InfiniteChallengePanel.PrivilegeOffer;
        }
        StepAside(() => SceneName.LoadGame(SceneName.GetCurWorldSceneName));
    }
}
