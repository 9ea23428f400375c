/*
 * Keeps what the sprint races must remember between sessions: a pending level change and a joined
 * room for each race type, plus the chef sprint's rivals and its failure mark. Callers store a
 * change, read it when it is to be shown, and then remove it, so an entry's presence is itself the
 * signal. The rivals are replaced as a whole list, even when one of them changes.
 */
namespace SkilletStreet.Data;

// The sprint races' rooms, rivals and moves that are still to be shown.
public sealed partial class PlayerInfo
{
    /// <summary>
    /// The check looks at the change alone and ignores the race type.
    /// </summary>
    static readonly SavedMap<string, int> PendingLevelChanges = Saved.Account.Map<string, int>(
        "ACTIVITYLVCHANGEDIC",
        possible: (_, change) => Possible.Change(change)
    );
    static readonly SavedMap<string, string> SprintRooms = Saved.Account.Map<string, string>(
        "SRPINTROOMIDDIC"
    );
    static readonly SavedList<string[]> ChefRivals = Saved.Account.List<string[]>("CHEFSPRINTUSERAVATARLIST");

    static readonly SavedValue<int> ChefSprintFailed = Saved.Account.Int("CHEFSPRINT_HASFAIL");

    public bool ChefSprint_HasFail
    {
        // The flag is saved as a number, and any number but 1 reads as false.
        get => ChefSprintFailed.Value == 1;
        set => ChefSprintFailed.Value = value ? 1 : 0;
    }

    /// <summary>The rivals in the chef sprint, each as its avatar and its frame.</summary>
    public IReadOnlyList<string[]> ChefSprintAvatarList => ChefRivals.Items;

    public bool ActivityHasLvChange(string type) => PendingLevelChanges.Contains(type);

    /// <summary>
    /// A stored change can equal def, so ask ActivityHasLvChange whether one is pending.
    /// </summary>
    public int GetActivitLVChange(string type, int def = 0) => PendingLevelChanges.Get(type, def);

    public void SetActivitLVChange(string type, int lv) => PendingLevelChanges.Set(type, lv);

    public void RemoveActivityLVChange(string type) => PendingLevelChanges.Remove(type);

    /// <summary>The room that the race has joined, or the empty text.</summary>
    public string GetSrpintRoomId(string type) => SprintRooms.Get(type, "");

    public void SetSrpintRoomId(string type, string roomid) => SprintRooms.Set(type, roomid);

    public void RemoveSrpintRoomId(string type) => SprintRooms.Remove(type);

    public void SetChefSprintAvatarList(IReadOnlyCollection<string[]> avatars)
    {
        // An empty collection leaves the stored rivals as they are; emptying the list takes
        // RestChefSprinttAvatarList.
        if (avatars.Count > 0)
            ChefRivals.Replace(avatars);
    }

    public void SetChefSprintAvatarByIndex(int index, string avatar, string frame)
    {
        // An index outside the list, negative included, yields null, which fails the pattern, so
        // the call does nothing. The same goes for an entry that does not hold exactly two texts.
        if (ChefRivals.Items.ElementAtOrDefault(index) is [_, _])
            ChefRivals.Replace(ChefRivals.Items.Select((rival, i) => i == index ? [avatar, frame] : rival));
    }

    public void RestChefSprinttAvatarList() => ChefRivals.Clear();
}
