namespace SkilletStreet.Platform;

/// <summary>One member of an event room as the platform sends it; the profile is JSON text.</summary>
public sealed record ActivtyRoomInfo(string user_id, string? extends_info);
