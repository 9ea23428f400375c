namespace SkilletStreet.Core;

/// <summary>Gathers frame time and reports each full period. Time beyond the period is dropped.</summary>
public struct Ticker
{
    public float Gathered { get; set; }

    public bool Tick(float seconds, float period)
    {
        Gathered += seconds;
        if (Gathered < period)
            return false;
        Gathered = 0;
        return true;
    }
}
