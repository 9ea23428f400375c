namespace SkilletStreet.LevelEntry;

/// <summary>Draws the free booster that a video has earned, shows it and starts the level.</summary>
public sealed class RandomPropPanel : Panel<RandomPropPanel>
{
    private const float TitleFadeSeconds = 0.65f;

    private Rig Drum => Part<Rig>("Anim_Random");
    private Label Title => Part<Label>("txt_Title");

    public void InitPanel(int shop, int level, int order, GameActivityType gameActivityType)
    {
        var item = RandomBooster.Win();
        Title.Node.Active = false;
        Open();
        SoundManager.Instance.PlayInterfaceSound(SoundName.BoosterDraw);
        Drum.Skin = "default";
        Drum.Play(
            "suiji",
            then: () => Reveal(item, () => EnterShopLevel(shop, level, order, gameActivityType))
        );
    }

    protected override Node Layout() =>
        Ui.Group(
            "Background",
            Ui.Rig("Anim_Random", "booster_draw").At(0, 50).Scaled(1.5f),
            Ui.Caption("txt_Title", "", 1300, 110, 80, color: Palette.Gold).At(0, -340)
        );

    private void Reveal(int item, Action then)
    {
        SoundManager.Instance.PlayInterfaceSound(SoundName.BoosterDrawn);
        Title.Text = GameData.Instance.GetProp(item) is { } prize
            ? GameData.Instance.GetLanguage(prize.name_id)
            : "";
        (Title.Node.Active, Title.Alpha) = (true, 0);
        Title.TweenAlpha(1, TitleFadeSeconds);
        Drum.Skin = RandomBooster.SkinOf(item);
        Drum.Play("idle", then: then);
    }

    private void EnterShopLevel(int shop, int level, int order, GameActivityType mode)
    {
        LevelLaunch.Report(shop, level, order);
        var holiday = HolidayManager.Instance;
        if (mode != GameActivityType.Holiday)
            LevelLaunch.Load(shop, level);
        else if (holiday is { ShowHolidayIcon: true, holidayData: { } festival } && festival.shopid == shop)
        {
            GameManager.Instance.AddSingleGameType(GameActivityType.Holiday);
            (holiday.ShopId, holiday.ShopLevel) = (shop, level);
            LevelLaunch.Report(shop, level, 0);
            SceneName.LoadGame(festival.shop_scenesname, GameData.Instance.GetChapter(shop, level));
        }
        else
        {
            // The holiday ended during the draw, and perhaps the next began: its kitchen is not the one drawn for. The
            // booster, which cost a video, waits for the next level played.
            Close();
        }
    }
}
