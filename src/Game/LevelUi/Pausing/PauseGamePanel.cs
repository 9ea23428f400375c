namespace SkilletStreet.LevelUi.Pausing;

/// <summary>What a paused level shows: boosters to add, the way of discarding, and the way out.</summary>
public sealed partial class PauseGamePanel : Panel<PauseGamePanel>
{
    readonly List<int> readyUseProp = [];

    static GameManager Game => GameManager.Instance;
    static ShopManager Level => ShopManager.Instance;
    BoosterPicker Picker => Part<BoosterPicker>("ItemContent");

    /// <param name="clear">A fresh pause; false keeps the boosters chosen before a visit to another panel.</param>
    public void InitGamePause(bool clear)
    {
        if (clear)
            readyUseProp.Clear();
        bool endless = Game.GameType_Challenge_Infinite;
        WindowSkin.OfDifficulty(Level.chapter.difficulty).ApplyTo(Window);
        Window.Height = endless ? EndlessHeight : Height;
        SetText("LevelInfo", LevelName.Current);
        SetText("Prompt", GameData.Instance.GetLanguage(endless ? TextId.YourSkills : TextId.PickBoosters));
        SetShown("ItemContent", !endless);
        SetShown("ChallengePropSkillContent", endless);
        if (endless)
            CopySkills();
        else
            Picker.Show(readyUseProp, Level.chapter.ItemRecommend);
        Open();
    }

    /// <summary>A booster that was just bought comes back chosen.</summary>
    public void Choose(int booster)
    {
        if (!readyUseProp.Contains(booster))
            readyUseProp.Add(booster);
    }

    protected override void Bind()
    {
        (Picker.OffersUnlimited, Picker.LockedIn) = (Game.GameType_Normal || Game.GameType_Holiday, IsAtWork);
        Picker.Buy = item =>
            GiveWayTo(() =>
                BuyPropPanel.Instance.InitBuyProp(item, ReferenceType.PausePanel, BuyPropPanel.CurrentMode)
            );
        OnCancel("Btn_Close", Resume);
        OnTap("btnContinue", Continue);
        OnTap("btnNomalBack", () => GiveWayTo(QuitRoad.Begin));
        OnTap("Btn_DiscardMode", () => Close(() => DiscardMode.Instance.Show(() => InitGamePause(false))));
    }

    /// <summary>
    /// A booster chosen for this level stays on to its end, also when it was free for a period that has run out
    /// since: so neither of its forms can be chosen again.
    /// </summary>
    static bool IsAtWork(int item) =>
        BoosterKind.Of(item) is { } kind
        && (Game.CheckUseProp(kind.Item) || Game.CheckUseProp(kind.Unlimited));

    void CopySkills()
    {
        var slots = Window["ChallengePropSkillContent"]
            .GetAllBelow<GameUI_ChallengePropItem>(includeInactive: true);
        foreach (var (copy, original) in slots.Zip(GameUIManager.Instance.GetChallengePropItems))
            copy.Show(original.PropData);
    }

    void Resume()
    {
        Level.GamePauseRestart(false);
        Close(GameUIManager.Instance.EndPause);
    }

    void Continue()
    {
        Level.Boosters.AddMidway(readyUseProp);
        Close(() =>
        {
            GameUIManager.Instance.EndPause();
            if (Level.GameSettlement)
                return;
            if (readyUseProp.Count > 0)
                PropEnterPanel.Instance.Init(isGameStart: false, null);
            Level.GamePauseRestart(false);
        });
    }
}
