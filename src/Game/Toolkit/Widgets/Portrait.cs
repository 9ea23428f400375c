/*
 * Builds an avatar image with a frame of equal size as its child, and fills both by sprite name.
 * The component sits on the avatar's own node, so Show finds that image unnamed and the frame by
 * name.
 */
namespace SkilletStreet.Toolkit;

/// <summary>A player's avatar in its frame.</summary>
public sealed class Portrait : Component
{
    public const string Name = "Raw_Avatar";
    const string FrameName = "Raw_Frame";

    public static Node Layout(float size, string name = Name) =>
        Ui.Icon(name, size).With(Ui.Icon(FrameName, size)).With<Portrait>();

    public void Show(string avatar, string frame)
    {
        Node.Require<Image>().Sprite = ResourcesManager.Instance.GetSprite(avatar);
        Node.Require<Image>(FrameName).Sprite = ResourcesManager.Instance.GetSprite(frame);
    }

    public void ShowPlayer() =>
        Show(
            PlayerInfo.Instance.GetUserInfo(RankProfile.Avatar),
            PlayerInfo.Instance.GetUserInfo(RankProfile.Frame)
        );
}
