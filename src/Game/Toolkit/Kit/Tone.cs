namespace SkilletStreet.Toolkit.Kit;

/// <summary>What a colour says: green confirms, blue offers, red closes, gold is special.</summary>
public enum Tone
{
    Go,
    Offer,
    Stop,
    Gold,
}
