namespace SkilletStreet.Menu.Strips;

/// <summary>The settings as a strip whose icons fan out from behind a button: for a HUD without the top bar's menu.</summary>
public sealed class SettingController : IconRow
{
    const float FanSeconds = 0.15f;
    const float OpenSpacing = 10;
    const float ClosedSpacing = -184;
    const string MenuButton = "Btn_SettingMeun";

    Tween? fan;

    protected override int Number => 4;

    protected override IReadOnlyList<StripIcon> Icons =>
        [MenuIcons.Settings, MenuIcons.SignIn with { Open = SignIn }, MenuIcons.Achievements, MenuIcons.Bag];

    RowLayout Row => Content.Require<RowLayout>();

    /// <summary>To be added to the <see cref="MainMenuPanel"/>, where the table looks for it.</summary>
    public static Node Layout()
    {
        var strip = Layout("SettingContainer", new SettingController(), Side.Bottom);
        strip["Content"].Pivoted(Side.BottomLeft).At(60, 14);
        return strip.With(Ui.IconButton(MenuButton, "ui_sign_gear").With(HudParts.Badge().At(42, 38)));
    }

    public override void Init()
    {
        base.Init();
        (Row.Spacing, Content.Active) = (ClosedSpacing, false);
        Node[MenuButton].Active = Buttons.Any();
        HudParts.ShowBadge(Node[MenuButton], Buttons.Any(button => button.HasBadge));
    }

    /// <summary>Only a strip that is fully out folds in; at any other moment it fans out afresh.</summary>
    public void OnOpenSettingMenu()
    {
        if (Row.Spacing >= OpenSpacing)
            OnCloseSettingMenu();
        else
            Fan(ClosedSpacing, OpenSpacing);
    }

    public void OnCloseSettingMenu() =>
        Fan(OpenSpacing, ClosedSpacing).OnComplete(() => Content.Active = false);

    protected override void OnCreate()
    {
        base.OnCreate();
        Node[MenuButton].OnTap(OnOpenSettingMenu);
    }

    static void SignIn()
    {
        if (NetWorkTime.Instance.CheckWork)
            MenuIcons.SignIn.Open?.Invoke();
        else
            TipsSystem.Toast(TextId.SignInNeedsTime);
    }

    Tween Fan(float from, float to)
    {
        fan?.Kill();
        Content.Active = true;
        return fan = Tween.Number(this, from, to, FanSeconds, spacing => Row.Spacing = spacing);
    }
}
