/*
 * Lets the player pick one of a full bottle's rewards and saves it as the vow. Init fills the
 * slots and selects the first, taps on the slots move the selection, and the button saves the vow,
 * tells the caller and closes.
 */
namespace SkilletStreet.Events.Mini.Wishes;

/// <summary>The choice of a full bottle's reward. It has no cancel.</summary>
public sealed class StarsSpeakWishPopUp_New : Panel<StarsSpeakWishPopUp_New>
{
    static readonly int[] Titles = [TextId.WishSmall, TextId.WishBig, TextId.WishDearest];

    /// <summary>
    /// An index into the bottle's Choices as well as into the slots, so both must keep the same
    /// order.
    /// </summary>
    int selected;

    IReadOnlyList<Node> Choices => Window["Award"].Children;

    public void Init(WishBottle bottle, Action vowed)
    {
        SetText(Ui.TitleName, GameData.Instance.GetLanguage(Titles[WishBottle.All.ToList().IndexOf(bottle)]));
        foreach (var (choice, reward) in Choices.Zip(bottle.Choices))
            choice.Require<RewardSlot>().Show(RewardString.Parse(reward)[0]);
        // Bound here and not in Bind, because the handler needs the bottle and the callback of
        // this call.
        OnTap(
            "Btn_Buy",
            () =>
            {
                // The vow must be saved before the callback, since the bottle's Refresh reads it
                // back.
                bottle.MakeVow(bottle.Choices[selected]);
                vowed();
                Close();
            }
        );
        // A first choice is made at once, so the button has a reward to save even if no slot is
        // tapped.
        SwitchingState(0);
        Open();
    }

    protected override Node Layout() =>
        Ui.Window(
            "PopUp",
            "",
            1060,
            700,
            Ui.Label("txt_Info", TextId.WishChoose, 920, 100, 40).At(0, 215),
            Ui.Row("Award", 30, Enumerable.Range(1, 3).Select(Choice)).At(0, 10),
            Ui.Button("Btn_Buy", TextId.WishMake, width: 420).At(0, -225)
        );

    protected override void Bind()
    {
        foreach (var (index, choice) in Choices.Index())
            OnTap(choice, () => SwitchingState(index));
    }

    static Node Choice(int number) =>
        Ui.RewardSlot($"Item{number}", 280)
            .With(Ui.Icon("highlight", 90, "icon_tick").At(105, 105))
            .Tappable();

    void SwitchingState(int chosen)
    {
        selected = chosen;
        foreach (var (index, choice) in Choices.Index())
        {
            choice["highlight"].Active = index == chosen;
            choice.Require<Image>().Show(index == chosen ? Surface.GoldCard : Surface.Inset);
        }
    }
}
