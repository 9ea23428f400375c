/*
 * Works out from a skill's buffType which customers it can help. JudgeBuff answers whether there
 * is one; ReleaseBuff picks them, spawns one effect for each and hands it to that customer's own
 * Buff_ method, which carries the skill out. BuffAnimaPostion has to be set before ReleaseBuff,
 * because the effects start there. Without a current level, neither does anything.
 */
namespace SkilletStreet.Level.Boosters;

/// <summary>Says whether a chef skill has anyone to act on, and picks the customers when it is used.</summary>
public sealed class BuffManager : Component
{
    const int RefillPatience = 1;
    const int HoldAllPatience = 2;
    const int ServeDish = 3;

    public static BuffManager Instance => World.Current.Get<BuffManager>();

    /// <summary>The world position at which effects appear: that of the skill button tapped last.</summary>
    public Vector2 BuffAnimaPostion { get; set; }

    public bool JudgeBuff(int buffId)
    {
        if (ShopManager.Current == null)
            return false;
        var guests = GuestManager.Instance.mOnlineGuest;
        // An unknown buffId gives a null buffType, which falls to the last arm and answers false.
        return GameData.Instance.GetBuffData(buffId)?.buffType switch
        {
            RefillPatience => guests.Any(guest => ShowsOrder(guest) && !guest.isPatienceBuff),
            HoldAllPatience => guests.Any(guest => IsHungry(guest) && !guest.isStayPatienceBuff),
            ServeDish => guests.Any(LacksDish),
            _ => false,
        };
    }

    public void ReleaseBuff(int buffId, string targetCount, string skillIcon)
    {
        if (ShopManager.Current == null || GameData.Instance.GetBuffData(buffId) is not { } buff)
            return;
        var guests = GuestManager.Instance.ByPatience();
        switch (buff.buffType)
        {
            case RefillPatience:
                // A targetCount that is not a whole number counts as 0 and picks nobody; "2" takes
                // the first two eligible customers in the order of ByPatience.
                int count = int.TryParse(targetCount, out int parsed) ? parsed : 0;
                foreach (
                    var guest in guests.Where(guest => !guest.isEated && !guest.isPatienceBuff).Take(count)
                )
                    guest.Buff_ImprovePatience(CreateBuffObj(skillIcon));
                break;
            case HoldAllPatience:
                foreach (var guest in guests.Where(IsHungry))
                    guest.Buff_ImproveAllGuestPatience(
                        CreateBuffObj(skillIcon),
                        StringConvertNum.CovertFloat(buff.buffAbility)
                    );
                break;
            // The search is part of the case: when no customer lacks a dish with a valid slot, no
            // case matches and no effect is spawned.
            case ServeDish
                when guests.FirstOrDefault(guest => LacksDish(guest) && guest.GetFoodNeedIndex() >= 0)
                    is { } neediest:
                neediest.Buff_SatisfyCustomer(CreateBuffObj(skillIcon), neediest.GetFoodNeedIndex());
                break;
        }
    }

    public BuffAnim CreateBuffObj(string skillIcon) =>
        LevelScene.Spawn(skillIcon, Node, BuffAnimaPostion).Add<BuffAnim>();

    protected override void OnCreate() => World.Provide(this);

    static bool ShowsOrder(GuestCtrl guest) => guest is { mState: GuestState.Wait, IsShowNeed: true };

    static bool IsHungry(GuestCtrl guest) => ShowsOrder(guest) && !guest.isEated;

    static bool LacksDish(GuestCtrl guest) => IsHungry(guest) && guest.HadFoodNeed();
}
