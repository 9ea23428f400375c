/*
 * Describes one icon with two faces, switched by AllWatched: a tag with the last award before, and
 * a countdown after.
 */
namespace SkilletStreet.Menu.Strips;

/// <summary>The icon of the gifts for videos: it shows the last prize until that is won, and then when they return.</summary>
static class FreeGemIcon
{
    const int Videos = 5;

    /// <summary>
    /// Progress is 2 / 5 = 0.4 after 2 videos; SecondsLeft stays 0 until the fifth.
    /// </summary>
    public static StripIcon Icon { get; } =
        new(IconName.FreeGems, TextId.Free)
        {
            Open = () => FreeGemPanel.Instance.InitPanel("click_icon"),
            Progress = () => (float)PlayerInfo.Instance.FreeGemTimes / Videos,
            SecondsLeft = () =>
                AllWatched ? ActivityManager.Instance.SecondsLeft(GameActivityType.FreeGem) : 0,
            Parts = [new(PrizeLayout, ShowPrize)],
        };

    static bool AllWatched => PlayerInfo.Instance.FreeGemTimes >= Videos;

    /// <summary>
    /// ShowPrize finds the label and the picture by the names used here, so the two methods must
    /// agree.
    /// </summary>
    static Node PrizeLayout()
    {
        var tag = IconPart.TagLayout("Tips", Tone.Offer);
        tag[Ui.TextName].Sized(56, 44).At(16, 0);
        return tag.With(Ui.Icon(Ui.IconName, 46).At(-32, 0));
    }

    static void ShowPrize(Node tip)
    {
        var prizes = RewardString.Parse(ActivityManager.Instance.FreeGem_Awards[^1]);
        tip.Active = !AllWatched && prizes.Count > 0;
        // No prize was parsed: the tag is already hidden, so its old text and picture can stay.
        if (prizes is not [var (item, count), ..])
            return;
        tip.Require<Label>(Ui.TextName).Text = $"{count}";
        tip.Require<Image>(Ui.IconName).Sprite =
            item == ItemId.Coins
                ? Tools.GetCurrentWorldGoldSprite()
                : ResourcesManager.Instance.GetPropSprite(item);
    }
}
