namespace SkilletStreet.LevelEntry;

/// <summary>One target of an order, which explains itself when tapped.</summary>
public sealed class TargetItem : Component
{
    private const float Height = 132;

    /// <summary>A time limit or a house rule.</summary>
    public static Node Layout(string name) => Card(name, Height, Ui.Icon(Ui.IconName, 98).At(0, 4));

    /// <summary>The main target, with its number.</summary>
    public static Node MainLayout(string name) =>
        Card(name, 290, Ui.Icon(Ui.IconName, 98).At(-78, 4), Ui.Label("Num", "", 156, 80, 60).At(54, 4));

    public void SetTarget1(int targetId, int targetCount)
    {
        int? hint = targetId switch
        {
            TargetKind.Coins => TextId.CoinsHint,
            TargetKind.Dishes => TextId.DishesHint,
            TargetKind.Likes => TextId.LikesHint,
            _ => null,
        };
        Node.Require<Label>("Num").Text = $"{targetCount}";
        Show(
            ResourcesManager.Instance.GetTargetChapterInSprite(targetId, 1),
            hint is { } text ? GameData.Instance.Format(text, targetCount) : ""
        );
    }

    public void SetTarget2(int hintInfoId, string iconName) =>
        Show(ResourcesManager.Instance.GetSprite(iconName), GameData.Instance.GetLanguage(hintInfoId));

    private static Node Card(string name, float width, params IEnumerable<Node> parts) =>
        Ui.Plate(name, Surface.Card, width, Height, parts)
            .With(HintBubble.Layout())
            .Tappable()
            .With<TargetItem>();

    private void Show(Sprite? icon, string hint)
    {
        Node.Active = true;
        Node.Require<Image>(Ui.IconName).Sprite = icon;
        Node.OnTap(() => Node.Require<HintBubble>(HintBubble.Name).Toggle(hint));
    }
}
