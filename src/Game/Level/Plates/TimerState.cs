namespace SkilletStreet.Level;

/// <summary>What a cooking timer is counting.</summary>
public enum TimerState
{
    Cooking = 1,
    Ready = 2,
    AboutToBurn = 3,
}
