/*
 * Lets the player change name, avatar and frame. InitPanel prepares the window and opens it; a tap
 * on a tile goes to Pick, which wears an owned picture or keeps an unowned one in triedOn, and Buy
 * unlocks that one and picks it again. Refresh redraws tiles, portrait and buttons from triedOn
 * and the saved profile, so it must follow a change to either. The name takes its own path through
 * SaveName.
 */
namespace SkilletStreet.Player.Collection;

/// <summary>The player's name, avatar and frame. A picture that is owned is worn at once; any other is tried on and can be bought.</summary>
public sealed partial class UserInfoPanel : Panel<UserInfoPanel>
{
    public const int LongestName = 16;

    /// <summary>
    /// Null unless an unowned picture is being previewed; nothing of it is saved until it is
    /// bought.
    /// </summary>
    ProfilePicture? triedOn;

    static PlayerInfo Player => PlayerInfo.Instance;

    InputField NameField => Part<InputField>("Input_Name");

    /// <param name="jumpId">An avatar to put on, or -1.</param>
    public void InitPanel(int jumpId = -1)
    {
        // Must come before Pick, so that free pictures already count as owned when the tiles are
        // marked.
        foreach (var free in ProfilePicture.All.Where(picture => picture.IsFree))
            free.Unlock();
        ShowSavedName();
        // An id that matches no avatar gives null, and Pick then wears nothing and only clears a
        // preview left from an earlier opening.
        Pick(ProfilePicture.All.FirstOrDefault(picture => picture.IsAvatar && picture.Id == jumpId));
        Open();
    }

    protected override void Bind()
    {
        OnCancel("Btn_Close");
        OnTap("Btn_Ok", () => Close());
        OnTap("Btn_Buy", Buy);
        NameField.Submitted.Add(_ => SaveName());
        foreach (var picture in ProfilePicture.All)
            OnTap(TileOf(picture), () => Pick(picture));
    }

    /// <summary>
    /// Keeps a name that was typed but not submitted.
    /// </summary>
    protected override void OnClosed() => SaveName();

    Node TileOf(ProfilePicture picture) => Window[picture.IsAvatar ? "Avatars" : "Frames"][picture.Sprite];

    void ShowSavedName() => NameField.Text = Player.GetUserInfo(UserInfoKeyType.UserName);

    /// <summary>A blank name leaves the old one.</summary>
    void SaveName()
    {
        if (NameField.Text.Trim() is { Length: > 0 } name)
            Player.SetUserInfo(UserInfoKeyType.UserName, name);
        // Puts back what is stored, so a blank field regains the old name and " Ann " becomes
        // "Ann".
        ShowSavedName();
    }

    void Pick(ProfilePicture? picture)
    {
        if (picture is { IsOwned: true })
            picture.Wear();
        triedOn = picture is { IsOwned: false } ? picture : null;
        Refresh();
    }

    void Buy()
    {
        if (triedOn is not { } picture)
            return;
        if (!Gems.Suffice(picture.Price))
        {
            Gems.OfferMore("UserInfo", "userclick", "click_icon", Refresh);
            return;
        }
        Gems.Spend(picture.Price, "userinfo_unlock");
        picture.Unlock();
        SoundManager.Instance.PlayInterfaceSound(SoundName.ReceiveItem);
        // The picture counts as owned after Unlock, so this wears it, clears triedOn and brings
        // Btn_Ok back.
        Pick(picture);
    }

    void Refresh()
    {
        foreach (var picture in ProfilePicture.All)
        {
            // The tried-on picture replaces the worn one for its own kind only: with a frame on
            // trial, the avatars still go by IsWorn. When triedOn is null the left side is null,
            // which equals neither true nor false, so both kinds go by IsWorn.
            bool isShown = triedOn?.IsAvatar == picture.IsAvatar ? picture == triedOn : picture.IsWorn;
            Picker.Mark(TileOf(picture), isShown, picture.IsOwned, picture.IsWorn);
            if (isShown)
                Part<Image>(picture.IsAvatar ? "Portrait/Avatar" : "Portrait/Frame").Show(picture.Sprite);
        }
        SetText("GameDiamonds", $"{Player.PlayerGem}");
        SetText("Btn_Buy", $"{triedOn?.Price}");
        SetShown("Btn_Buy", triedOn is not null);
        SetShown("Btn_Ok", triedOn is null);
    }
}
