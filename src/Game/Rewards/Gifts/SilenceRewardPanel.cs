namespace SkilletStreet.Rewards.Gifts;

/// <summary>Welcomes a player who has been away for long. The back key takes the present too.</summary>
public sealed class SilenceRewardPanel : GreetingRewardPanel<SilenceRewardPanel>
{
    static readonly SavedValue<bool> Owed = Saved.Account.Flag("SILENCEREWARDOWED");

    /// <summary>True from the player's return until the present is credited, however often the game stops between.</summary>
    public static bool IsOwed
    {
        get => Owed.Value;
        set => Owed.Value = value;
    }

    protected override RewardClaim Present =>
        new(GameData.Instance.GetGlableReward("SilenceReward1")) { OnCredited = () => IsOwed = false };

    protected override string Timing => "silencereward";

    protected override Node Layout() => Greeting(TextId.WelcomeBackTitle, TextId.WelcomeBackMessage);

    protected override void OnBack()
    {
        SoundManager.Instance.Click();
        Receive();
    }

    [PopUp(PopUpKey.SilenceReward)]
    static void OpenFromQueue(PopUpCall call) => Instance.InitPanel();
}
