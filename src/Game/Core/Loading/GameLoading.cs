namespace SkilletStreet.Core;

/// <summary>The scene between scenes: a tip to read and a bar to watch while the next one is made ready.</summary>
public sealed class GameLoading : Component
{
    // The word is as large as the figure: a smaller word beside it read as another weight of the font.
    const int BarTextSize = 40;

    [Scene(SceneName.GameLoading)]
    static Node Build() =>
        Ui.Group(
                "Canvas",
                Ui.Image("BackGround", Backdrop()),
                Ui.Rig("Skillet", "loading_skillet", "animation").At(0, -82),
                Ui.Plate("TipCard", Surface.Card, 1440, 140, Ui.Label("Tips", "", 1360, 112, 42)).At(0, -340),
                Ui.Bar("Progress", 900, 64, Tone.Gold)
                    .At(0, -470)
                    .Set<Node>(bar => bar.Require<Label>(Ui.TextName).FontSize = BarTextSize)
            )
            .With<GameLoading>();

    static string Backdrop() =>
        IsInSeason("loading_HolidayTime") ? "loading_back_autumn"
        : IsInSeason("loading_HolidayTime2") ? "loading_back_winter"
        : "loading_back";

    /// <summary>Like the holidays themselves, their looks come round every year.</summary>
    static bool IsInSeason(string setting) =>
        GameData.Instance.GetGlableDays(setting) is var (start, end)
        && YearlyWindow.Around(Time.Calendar, start, (end - start).Days + 1).Contains(Time.Calendar);

    protected override void OnCreate()
    {
        SoundManager.Instance.PauseBackSound();
        var change = World.Get<SceneChange>();
        Node.Require<Label>("TipCard/Tips").Text = GameData.Instance.GetLanguage(
            GameManager.Instance.DiscardWords(change.PickTip())
        );
        Show(percent: 0);
        Run(change.Release());
        Run(Load(change));
    }

    IEnumerator<Wait> Load(SceneChange change)
    {
        yield return Wait.For(change.Load());
        // The bar measures nothing: it gives the tip time to be read, and the art time to be drawn.
        for (var percent = 1; percent <= 100; percent++)
        {
            yield return Wait.Frame;
            Show(percent);
        }
        Scenes.Load(change.Target);
        PlayerInfo.Instance.SetGuideFireBaseEvent("LoadingEnd_Newuser");
    }

    void Show(int percent)
    {
        var bar = Node.Require<Bar>("Progress");
        bar.Share = percent / 100f;
        var words = GameData.Instance;
        bar.Text =
            $"<size={BarTextSize}>{words.GetLanguage(TextId.Loading)}</size>{words.Format(TextId.Percent, percent)}";
    }
}
