namespace SkilletStreet.Kitchens.Kit;

/// <summary>How the slots that the player has not bought yet are shown.</summary>
public enum ClosedSlots
{
    /// <summary>In sight under their padlocks, taking no taps: every bank's slots unless it says otherwise.</summary>
    Padlocked,

    /// <summary>Their rig plays its closed clip.</summary>
    Shuttered,
}
