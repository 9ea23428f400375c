namespace SkilletStreet.Level.Customers;

/// <summary>Where a customer is in their visit.</summary>
public enum GuestState
{
    Hold,
    MoveIn,
    Wait,
    MoveOut,
    Disappear,
}
