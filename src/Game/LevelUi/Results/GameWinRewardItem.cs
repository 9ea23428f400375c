namespace SkilletStreet.LevelUi.Results;

/// <summary>One of the things won besides coins. An event's token lies on a card of its own colour.</summary>
public sealed class GameWinRewardItem : Component
{
    public const float Size = 164;

    const string ShineName = "Shine";

    public static Node Layout(string name) =>
        Ui.RewardSlot(name, Size)
            .Hidden()
            .With(Ui.Rig(ShineName, "fx_twinkle", "animation").At(0, 20).Scaled(0.8f).Hidden())
            .With<GameWinRewardItem>();

    public void Init(int propid, int propNum)
    {
        bool isToken = GameData.Instance.GetProp(propid)?.type_prop == ItemKind.EventToken;
        Node.Require<Image>().Show(isToken ? Surface.BlueCard : Surface.Inset);
        Node.Require<RewardSlot>().Show(RewardLook.Icon(propid), isToken ? $"+{propNum}" : $"x{propNum}");
        Node.SetScale(0);
    }

    public void ShowEffect() => Node[ShineName].Active = true;
}
