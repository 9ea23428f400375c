namespace SkilletStreet.Core;

/// <summary>The developer's test panel. It reads its fields and hands them to <see cref="Cheats"/>; a field that holds no number is skipped.</summary>
public sealed partial class GameTests : Panel<GameTests>
{
    const float SlideSeconds = 0.3f;

    Tween? message;

    static float AboveScreen => World.CanvasSize.Y + 10;

    public void Toggle()
    {
        if (IsOpen)
            Close();
        else
            Open();
    }

    protected override Tween PopUp() => Window.At(0, AboveScreen).TweenAnchoredY(0, SlideSeconds);

    protected override Tween PopDown() => Window.TweenAnchoredY(AboveScreen, SlideSeconds);

    protected override void Bind()
    {
        Node.SortOrder = SortLayer.TestPanel;
        OnCancel("btnClose");
        On(
            "UnLockLevel/UnLock",
            read => Say(ProgressCheats.UnlockUpTo(read("Shop"), read("Level"), read("Group")))
        );
        On("UnLockLevel/UnLockWorld", _ => ProgressCheats.UnlockEveryWorld());
        On(
            "UnLockEarn/btnOk",
            read =>
            {
                Cheats.AddMoney(read("Gold"), read("Gem"));
                Cheats.SetDifficulty(
                    read("TimerDiffcultyLevel"),
                    read("NotTimerDiffcultyLevel_Gold"),
                    read("NotTimerDiffcultyLevel_Zan")
                );
            }
        );
        On("ChangeProp/btnOk", read => Say(Cheats.AddItem(read("PropIndex") ?? -1, read("PropCount") ?? -1)));
        On(
            "ChangeProgess/btnOk",
            read =>
                Cheats.SetEventProgress(
                    read("CookingStreak"),
                    read("DinnerPeakProgess"),
                    read("FreePackageProgess"),
                    read("TreasurePackageProges")
                )
        );
        On("SmashingIce/btnChange", read => Cheats.RestartIce(read("LevelProgess"), read("PosProgess")));
        On(
            "Change_SprintProgess/Btn_SetSprintProgess",
            read => Cheats.SetSprints(read("Chef_Sprint"), read("Zan_Sprint"), read("Trophy_Sprint"))
        );
        On(
            "Labels/btn_LabChangeOk",
            read => Cheats.SetLabels(read("Lab_Activity_Input"), read("Lab_Cash_Input"))
        );
        On("Other/btnGameWin", _ => EndLevel(won: true));
        On("Other/btnGameLose", _ => EndLevel(won: false));
        On("Other/Btn_OpenTestAds", _ => GameManager.Instance.OpenTestAds = true);
        On("Other/btn_TestAdSwitch", _ => JSDK.Instance.ShowMaxDebugger());
        On("Other/Btn_ExportDBData", _ => SDK_UserBehavior.Instance.ExportDBData());
        On("Other/btnDestoryUser", _ => Cheats.DeleteAccount());
    }

    /// <summary>Wires a button, whose action can read the fields of its own line by name.</summary>
    void On(string path, Action<Func<string, int?>> action)
    {
        var button = Window["Content"][path];
        OnTap(
            button,
            () =>
                action(name =>
                    StringConvertNum.TryInt(button.Parent!.Require<InputField>(name).Text, out var number)
                        ? number
                        : null
                )
        );
    }

    void EndLevel(bool won)
    {
        if (!GameManager.Instance.CheckPlayGame())
            Say("不在游戏关卡，请在游戏关卡使用");
        else if (ShopManager.Instance.GuideIsOpen)
            Say("当前正在引导关卡，无法使用");
        else
            Close(() => Cheats.EndLevel(won));
    }

    void Say(string text)
    {
        var line = Window["MessageError"];
        SetText(line.Name, text);
        message?.Kill();
        message = Sequence()
            .Append(line.Scaled(0.5f, 0).TweenScale(1, SlideSeconds))
            .Wait(1)
            .Append(line.TweenScale(0, SlideSeconds));
    }
}
