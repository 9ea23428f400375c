/*
 * Shows every guest in the album and lets the player invite an owned one. InitPanel settles the
 * badges and the bar, then picks the first guest and opens the window. A tap on a tile leads to
 * Pick, and the button to Invite; both end in Refresh, which reads ownership and invitations anew
 * from PlayerInfo. The field "picked" links them.
 */
namespace SkilletStreet.Player.Collection;

/// <summary>The album of customers. Of a customer with several looks, the player chooses the one that comes to eat.</summary>
public sealed partial class GuestPanel : Panel<GuestPanel>
{
    /// <summary>
    /// Null until InitPanel makes the first pick, so Refresh and Invite must not run before that.
    /// </summary>
    CustomerData picked = null!;

    static PlayerInfo Player => PlayerInfo.Instance;
    static GameData Data => GameData.Instance;
    static IEnumerable<CustomerData> Guests => Data.GetCustomerDatas.OrderBy(guest => guest.id);

    Rig Figure => Part<Rig>("Stage/Window/Guest");

    public void InitPanel()
    {
        foreach (var guest in Guests)
        {
            // The badge is decided before the id is recorded as seen. The other way round, the id
            // would already be in the list and no badge would ever show.
            TileOf(guest)["New"].Active =
                guest.is_New == 1 && !Player.GetGuest_ShowNewSkinIdList.Contains(guest.id);
            if (guest.is_New == 1)
                Player.AddGuest_ShowNewSkinIdList(guest.id);
        }
        Part<Bar>("Collected").Show(Guests.Count(guest => Player.HadGuest(guest.id)), Guests.Count());
        Pick(Guests.First());
        Open();
    }

    protected override void Bind()
    {
        OnCancel("Btn_Close");
        OnTap("Btn_Invite", Invite);
        foreach (var guest in Guests)
            OnTap(TileOf(guest), () => Pick(guest));
    }

    Node TileOf(CustomerData guest) => Window[$"Album/Viewport/Content/Guest{guest.id}"];

    void Pick(CustomerData guest)
    {
        picked = guest;
        // A guest's id must also exist as an item, for the name and the text come from there.
        // Without such an item the next line throws.
        var item = Data.GetProp(guest.id)!;
        SetText("Name", Data.GetLanguage(item.name_id));
        SetText("Info", Data.GetLanguage(item.info_id));
        Figure.Load(guest.CustomerPrefab).Play("stand1", loop: true);
        Refresh();
    }

    void Invite()
    {
        Player.AddGuestSkinList(picked.id);
        // The look that was just chosen is the first through the door, and not one that it replaces.
        foreach (var look in Guests.Where(guest => guest.Guest_groud == picked.Guest_groud))
            Player.RemoveGuestNewList(look.id);
        // Must follow the loop, which also removes the picked look, since that belongs to its own
        // group.
        Player.AddGuestNewList(picked.id);
        SoundManager.Instance.PlayInterfaceSound(picked.happy_sound);
        Figure.Play("shangcai").Queue("stand1", loop: true);
        Refresh();
    }

    void Refresh()
    {
        foreach (var guest in Guests)
        {
            // A guest can be picked without being owned: the tile then has both ring and lock, the
            // icon is grey, and "Missing" stands in the button's place.
            Picker.Mark(
                TileOf(guest),
                guest == picked,
                Player.HadGuest(guest.id),
                Player.GuestSkinListHasGuestId(guest.id)
            );
            TileOf(guest).Require<Image>(Ui.IconName).Grey = !Player.HadGuest(guest.id);
        }
        var (isOwned, isInvited) = (Player.HadGuest(picked.id), Player.GuestSkinListHasGuestId(picked.id));
        SetShown("Btn_Invite", isOwned && !isInvited);
        SetShown("Invited", isInvited);
        SetShown("Missing", !isOwned);
    }
}
