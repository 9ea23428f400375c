namespace SkilletStreet.Platform;

/// <summary>What a gift code grants. The names are the keys of the platform's answer.</summary>
public sealed record GameCode(string giftType = "", string giftString = "");
