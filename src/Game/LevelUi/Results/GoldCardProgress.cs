namespace SkilletStreet.LevelUi.Results;

/// <summary>The gold card's row: experience toward the next level, whose badge lights up once it is reached.</summary>
sealed class GoldCardProgress(Node row)
{
    public const string BadgeName = "Level";
    public const float FillSeconds = 0.3f;

    const float LitSeconds = 0.28f;

    int shownExp;

    static PlayerInfo Player => PlayerInfo.Instance;
    static int Need => GoldCardSeason.ExpToLeave(Player.GoldCardLevel);
    static int NextLevel => Math.Min(Player.GoldCardLevel + 1, GoldCardSeason.Levels);

    Bar Bar => row.Require<Bar>("Progess");

    public void Show()
    {
        shownExp =
            Player.GoldCardLevel < GoldCardSeason.Levels
                ? Player.GoldCard_Exp
                : Math.Min(Player.GoldCard_Exp, Need);
        Bar.Show(shownExp, Need);
        ShowBadge(NextLevel, lit: shownExp >= Need);
    }

    /// <summary>Fills the bar with the experience gained since it was shown, and takes every level that this pays for.</summary>
    public IEnumerator<Wait> Advance()
    {
        var (exp, need, next) = (Player.GoldCard_Exp, Need, NextLevel);
        bool rose = GoldCardSeason.LevelUp();
        yield return Wait.For(Fill(shownExp, rose ? exp : Math.Min(exp, need), need));
        if (!rose)
            yield break;
        ShowBadge(next, lit: true);
        yield return Wait.Seconds(LitSeconds);
        ShowBadge(NextLevel, lit: false);
        yield return Wait.For(Fill(0, Player.GoldCard_Exp, Need));
        Show();
    }

    Tween Fill(int from, int to, int need)
    {
        shownExp = to;
        return Tween.Number(row, from, to, FillSeconds, exp => Bar.Show((int)exp, need));
    }

    void ShowBadge(int level, bool lit)
    {
        row.Require<Image>(BadgeName).Show(lit ? Surface.GoldCard : Surface.Dark);
        row[BadgeName].Require<Label>(Ui.TextName).Text = $"{level}";
    }
}
