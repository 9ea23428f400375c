/*
 * Shows the player's key count against what the next free package needs, and opens that package's
 * panel on a tap. Refresh decides from the player's current state whether the bubble shows at all,
 * and then starts the endless loop that pops it up and shrinks it away.
 */
namespace SkilletStreet.Menu.Worlds;

/// <summary>A bubble that comes and goes over the newest kitchen when the free package is only a few keys away.</summary>
sealed class KeyTip : Component
{
    public const string Name = "FreeGemNumTips";

    const int MostKeysMissing = 3;
    const float ShownSeconds = 6;
    const float HiddenSeconds = 10;

    public static Node Layout() =>
        Ui.Bubble(Name, 250, 104)
            .With(
                Ui.Icon(Ui.IconName, 84, "strip_FreePackage").At(-70, 2),
                Ui.Label("txt_Num", "", 130, 60, 40).At(44, 2)
            )
            .Pivoted(Side.Bottom)
            .Tappable()
            .Hidden()
            .With<KeyTip>();

    public void Refresh(bool isOverNewest)
    {
        var player = PlayerInfo.Instance;
        // Hidden before the checks, so that an early return leaves no outdated count on show.
        Node.Active = false;
        Node.KillTweens();
        if (
            !isOverNewest
            || !Tools.IsUnlockOpenIconData(FeatureId.FreePackage)
            || GameData.Instance.GetFreepackageDataById(player.FreepackageLevel) is not { } package
            || package.NeedKey - player.CurFreepackageKeyCount > MostKeysMissing
        )
            return;
        Node.Require<Label>("txt_Num").Text = $"{player.CurFreepackageKeyCount}/{package.NeedKey}";
        Node.Active = true;
        Run(ComeAndGo());
    }

    protected override void OnCreate()
    {
        Node.OnTap(() => FreePackagePanel.Instance.InitPanel(isclickEnter: false));
    }

    IEnumerator<Wait> ComeAndGo()
    {
        while (true)
        {
            AnimTween.ItemDelayPopUp(Node, delayTime: 0.3f);
            yield return Wait.Seconds(ShownSeconds);
            Node.TweenScale(0, 0.2f);
            // The shrinking is not waited for, so its 0.2 seconds are part of these ten.
            yield return Wait.Seconds(HiddenSeconds);
        }
    }
}
