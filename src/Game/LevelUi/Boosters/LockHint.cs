namespace SkilletStreet.LevelUi.Boosters;

/// <summary>The bubble over a locked booster that tells where it opens. The next tap anywhere closes it.</summary>
sealed class LockHint : Component
{
    const float Lift = 112;

    Node? owner;

    public static Node Layout(string name) =>
        Ui.Bubble(name, 460, 130)
            .Pivoted(Side.Bottom)
            .With(Ui.Label("Info", "", 0, 0, 34).Stretch(24, 12))
            .With<LockHint>()
            .Hidden();

    public void Toggle(Node slot, int item)
    {
        if (owner == slot || Milestone.Parse(GameData.Instance.GetProp(item)?.unlock_item) is not { } opening)
        {
            Close();
            return;
        }
        var data = GameData.Instance;
        string kitchen = data.GetLanguage(data.GetShopData(opening.Shop)!.name_id);
        Node.Require<Label>("Info").Text = data.Format(TextId.BoosterUnlocksAt, kitchen, opening.Level);
        owner = slot;
        Node.KillTweens();
        Node.At(slot.LocalPosition + new Vector2(0, Lift)).Active = true;
        AnimTween.WindowPopUp(Node);
    }

    protected override void LateUpdate()
    {
        // A press on its own booster is left to the click, which would otherwise open the bubble again.
        if (Input.PointerDown && Input.Selected != owner)
            Close();
    }

    protected override void OnDisable()
    {
        owner = null;
        Node.SetScale(0);
    }

    void Close()
    {
        if (owner is null)
            return;
        owner = null;
        Node.KillTweens();
        AnimTween.WindowPopDown(Node, () => Node.Active = false);
    }
}
