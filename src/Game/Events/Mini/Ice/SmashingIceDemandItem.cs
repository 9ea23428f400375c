/*
 * Counts the collected fruits of one kind against the number ordered, and marks the entry when a
 * fruit arrives. The count is read from the save each time, so a fruit must be recorded there
 * before GetRewardAnim is called.
 */
namespace SkilletStreet.Events.Mini.Ice;

/// <summary>One kind of fruit in the customer's order.</summary>
public sealed class SmashingIceDemandItem(int fruitId, int needNum) : Component
{
    public int FruitId => fruitId;

    public Node Food => Node["Food"];

    public static Node Layout(IceFruit fruit, int needNum) =>
        Ui.Group(
                $"Demand{fruit.Id}",
                Ui.Image("Food", fruit.Sprite)
                    .Scaled(GameData.Instance.GetProportion($"{fruit.Id}"))
                    .At(0, 22 + GameData.Instance.GetFruitY($"{fruit.Id}")),
                Ui.Label("NumTxt", "", 100, 44, 38).At(0, -52),
                Ui.Icon("Duihao", 60, "icon_tick").At(0, -48),
                Ui.Rig("effect_jiangling", "fx_burst").Scaled(0.7f).At(0, 22).Hidden()
            )
            .Sized(104, 150)
            .With(new SmashingIceDemandItem(fruit.Id, needNum));

    public void RefreshTxt()
    {
        int collected = PlayerInfo.Instance.HaveIDAccomplishFruitIdListNum(fruitId);
        Node.Require<Label>("NumTxt").Text = $"{collected}/{needNum}";
        // With 2 needed, 1 collected shows "1/2", and at 2 the tick takes the place of the number.
        Node["NumTxt"].Active = collected < needNum;
        Node["Duihao"].Active = collected >= needNum;
        if (collected >= needNum)
            AnimTween.ItemFillAmount(Node.Require<Image>("Duihao"), 0, 1, 0, 0.5f);
    }

    public void GetRewardAnim()
    {
        SoundManager.Instance.PlayInterfaceSound(SoundName.IceFruitLands);
        RefreshTxt();
        Node.Require<Rig>("effect_jiangling").Play("animation").Node.Active = true;
        // Layout gives each kind of fruit its own scale, so the pulse starts from that and not
        // from 1.
        AnimTween.Pulse(Food, Food.Scale, Food.Scale * 1.25f, 0.1f);
    }
}
