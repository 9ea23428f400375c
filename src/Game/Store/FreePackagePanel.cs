namespace SkilletStreet.Store;

/// <summary>The next of a chain of gift packages, each of which is paid for with keys won. It has no back key.</summary>
public sealed partial class FreePackagePanel : Panel<FreePackagePanel>
{
    private Tween? tween_AwardTips;
    private bool isClickEnter;

    private static PlayerInfo Player => PlayerInfo.Instance;
    private static FreepackageData? Package =>
        GameData.Instance.GetFreepackageDataById(Player.FreepackageLevel);

    /// <summary>Opens nothing once the last package has been taken: nothing asks for it then.</summary>
    /// <param name="isclickEnter">It was opened from the pre-level panel, and returns there.</param>
    public void InitPanel(bool isclickEnter)
    {
        isClickEnter = isclickEnter;
        if (Package is not { } package)
        {
            Log.Error($"There is no free package at level {Player.FreepackageLevel}.");
            return;
        }
        var ready = Tools.GetFreePackageRewardString() != "";
        SetShown("Btn_Recived", ready);
        SetShown("Btn_GO", !ready);
        SetText(
            "Info",
            GameData.Instance.GetLanguage(ready ? TextId.FreePackageReady : TextId.FreePackageInfo)
        );
        Part<Bar>("KeyNumBg").Share = (float)Player.CurFreepackageKeyCount / package.NeedKey;
        SetText("txt_KeNum", $"<color=#fb0303>{Player.CurFreepackageKeyCount}</color>/{package.NeedKey}");
        Part<Rig>("btn_Package/Box").Play("idle", loop: ready);
        RewardLook.Fill(Window["Reward/Content"], package.reward, 160, isOpenWorld: true);
        OnShowReward();
        Open();
    }

    protected override void Bind()
    {
        OnCancel("Btn_Close", () => Close(Return));
        OnTap("Btn_Recived", () => Close(Claim));
        OnTap(
            "Btn_GO",
            () =>
            {
                GameManager.Instance.Que_GameShowPopView.Clear();
                Close(isClickEnter ? Return : GoPlay);
            }
        );
        OnTap("btn_Package", ToggleContents);
    }

    protected override void OnBack() { }

    [PopUp(PopUpKey.FreePackage)]
    private static void FromMap(PopUpCall call) => Instance.InitPanel(isclickEnter: false);

    private void Claim() =>
        RewardPanle.Claim(Tools.GetFreePackageRewardString(), MoveToNextPackage, Return, isOpenWorld: true);

    // The map's key bubble counts for the next package at once, not once the rewards have landed.
    private static void MoveToNextPackage()
    {
        var taken = Package!;
        Player.CurFreepackageKeyCount -= taken.NeedKey;
        Player.FreepackageLevel = taken.id + 1;
        JSDK.Instance.GACustomEvent($"FreePack_{taken.id}_Claim");
        Map.Shown?.InitMapShop();
    }

    private void Return()
    {
        if (isClickEnter)
            MenuUIManager.OpenKitchen(asWindow: false);
    }

    private void GoPlay() =>
        Tools.OnGameStart(() => InitPanel(isClickEnter), () => WorldPanel.Instance.InitPanel());

    private void ToggleContents()
    {
        if (tween_AwardTips?.IsActive == true)
            return;
        if (Window["Reward"].Active)
            tween_AwardTips = Window["Reward"]
                .TweenScale(0, 0.2f)
                .OnComplete(() => SetShown("Reward", false));
        else
            OnShowReward();
    }

    private void OnShowReward()
    {
        tween_AwardTips?.Kill();
        tween_AwardTips = AnimTween.ItemDelayPopUp(Window["Reward"], 0);
    }
}
