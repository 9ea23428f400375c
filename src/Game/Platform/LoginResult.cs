namespace SkilletStreet.Platform;

/// <summary>The codes that a login hands to its caller.</summary>
public static class LoginResult
{
    public const int Success = 0;
    public const int Failed = 1;

    /// <summary>The account service answered, and turned this account away.</summary>
    public const int Refused = 2;
}
