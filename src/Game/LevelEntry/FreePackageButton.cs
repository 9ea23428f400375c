namespace SkilletStreet.LevelEntry;

/// <summary>The button beside the pre-level panel that counts the keys toward the next free package.</summary>
internal sealed class FreePackageButton : Component
{
    private const float SlideSeconds = 0.2f;
    private const float Drop = 330;

    private bool belongs;
    private float? restingY;
    private Tween? slide;

    private static PlayerInfo Player => PlayerInfo.Instance;
    private static FreepackageData? Package =>
        GameData.Instance.GetFreepackageDataById(Player.FreepackageLevel);

    public static Node Layout() =>
        Ui.Image(
                "Btn_FreePackage",
                "strip_FreePackage",
                Ui.Counter("txt_Num", "icon_key", 160, 52).At(4, -84),
                Ui.Rig("Effect", "fx_burst").Hidden()
            )
            .Tappable()
            .With<FreePackageButton>()
            .Hidden();

    /// <summary>Puts the button away, and decides whether it will slide in.</summary>
    public void Prepare()
    {
        restingY ??= Node.LocalPosition.Y;
        slide?.Kill();
        Node.Hidden().LocalPosition = Node.LocalPosition with { Y = restingY.Value - Drop };
        belongs =
            Tools.IsUnlockOpeniconDataIcon(GameData.Instance.GetOpeniconDataById(FeatureId.FreePackage))
            && Package is not null;
    }

    public void Enter()
    {
        if (!belongs)
            return;
        Node.Active = true;
        ShowKeys();
        SlideTo(0);
    }

    public void Exit() => SlideTo(-Drop).OnComplete(() => Node.Active = false);

    private Tween SlideTo(float offset)
    {
        slide?.Kill();
        return slide = Node.TweenLocalY(restingY.GetValueOrDefault() + offset, SlideSeconds);
    }

    /// <summary>A key won since the button was last seen is counted after a flourish. A key that a package claimed
    /// since then took with it is not counted again on the next package.</summary>
    private void ShowKeys()
    {
        var added = Math.Min(GameManager.Instance.FreePackageKeyCount, Player.CurFreepackageKeyCount);
        GameManager.Instance.FreePackageKeyCount = 0;
        Write(Player.CurFreepackageKeyCount - added);
        if (Node["Effect"].Active = added > 0)
            Node.Require<Rig>("Effect").Play("animation", then: ShowKeys);
    }

    private void Write(int keys) =>
        Node.Require<Label>("txt_Num/Text").Text = $"<color=#f0ff01>{keys}</color>/{Package?.NeedKey}";
}
