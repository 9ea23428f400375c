namespace SkilletStreet.Data;

// The guest collection and the player's profile.
public sealed partial class PlayerInfo
{
    static readonly SavedList<int> Guests = Saved.Account.List<int>(
        "GUESTLIST",
        SavedJson.Quoted,
        // A grant from the server may bring a customer that no table of this version has. Only the looks are drawn.
        possible: ItemId.IsGuest,
        // No play takes a customer away, so a collection that has lost the first ones is damage, whatever ids it holds.
        kept: NewPlayerSeeds.Guests
    );
    static readonly SavedList<int> GuestLooks = Saved.Account.List<int>(
        "GUEST_SKINLIST",
        SavedJson.Quoted,
        possible: Possible.Guest
    );
    static readonly SavedList<int> UnmetGuests = Saved.Account.List<int>(
        "GUEST_NEWLIST",
        SavedJson.Quoted,
        possible: Possible.Guest
    );
    static readonly SavedList<int> SeenGuestLooks = Saved.Account.List<int>(
        "GUEST_SHOWNEWSKINIDLIST",
        SavedJson.Quoted
    );
    static readonly SavedMap<string, string> Profile = Saved.Account.Map<string, string>(
        "USERINFODIC",
        possible: IsProfileEntry
    );
    static readonly SavedList<int> Avatars = Saved.Account.List<int>("UNLOCK_USERINFO_ICON");
    static readonly SavedList<int> AvatarFrames = Saved.Account.List<int>("UNLOCK_USERINFO_FRAME");

    public IReadOnlyList<int> GetGuestList => Guests.Items;

    /// <summary>The chosen look of each group of customers.</summary>
    public IReadOnlyList<int> GetGuest_SkinList => GuestLooks.Items;

    /// <summary>Guests won but not yet met in a level.</summary>
    public IReadOnlyList<int> GetGuest_NewList => UnmetGuests.Items;

    public IReadOnlyList<int> GetGuest_ShowNewSkinIdList => SeenGuestLooks.Items;

    public IReadOnlyDictionary<string, string> GetUserInfoDic => Profile.Entries;

    public bool HadGuest(int guestid) => Guests.Contains(guestid);

    public void AddGuest(int guestId) => Guests.AddOnce(guestId);

    public bool GuestSkinListHasGuestId(int guestid) => GuestLooks.Contains(guestid);

    /// <summary>Makes the guest the chosen look of its group.</summary>
    public void AddGuestSkinList(int guestId)
    {
        var data = GameData.Instance;
        if (data.GetCustomerBy(guestId) is not { } guest)
            return;
        GuestLooks.Replace(
            GuestLooks
                .Items.Where(id => data.GetCustomerBy(id)?.Guest_groud != guest.Guest_groud)
                .Append(guestId)
        );
    }

    public void AddGuestNewList(int guestid) => UnmetGuests.AddOnce(guestid);

    public void RemoveGuestNewList(int guestid) => UnmetGuests.Remove(guestid);

    public void AddGuest_ShowNewSkinIdList(int id) => SeenGuestLooks.AddOnce(id);

    public string GetUserInfo(string key) => Profile.Get(key, "");

    public void SetUserInfo(string key, string value) => Profile.Set(key, value);

    public bool IsUnlockAvatar(int type) => Avatars.Contains(type);

    public void AddUnlockAvatar(int type) => Avatars.AddOnce(type);

    public bool IsUnlockAvatarFrame(int type) => AvatarFrames.Contains(type);

    public void AddUnlockAvatarFrame(int type) => AvatarFrames.AddOnce(type);

    static bool IsProfileEntry(string key, string value) =>
        key switch
        {
            UserInfoKeyType.UserAvatar => GameData.Instance.GetuserAvatarData.Any(row =>
                value == $"Avatar_img{row.userInfoImageId}"
            ),
            UserInfoKeyType.UserAvatarFrame => GameData.Instance.GetuserAvatarFrameData.Any(row =>
                value == $"Avatar_frame{row.userInfoImageId}"
            ),
            _ => true,
        };
}
