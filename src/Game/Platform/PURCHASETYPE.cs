/*
 * Numbers the real kinds 1 and 2, between bounds 0 and 3.
 */
namespace SkilletStreet.Platform;

/// <summary>One-time product or subscription.</summary>
public enum PURCHASETYPE
{
    PURCHASETYPE_MIN = 0,
    PURCHASETYPE_INAPP = 1,
    PURCHASETYPE_SUBS = 2,
    PURCHASETYPE_MAX = 3,
}
