namespace SkilletStreet.Kitchens.Kit;

/// <summary>How the slots that the player has not bought yet are shown.</summary>
public enum ClosedSlots
{
    Hidden,
    Padlocked,

    /// <summary>Their rig plays its closed clip.</summary>
    Shuttered,
}
