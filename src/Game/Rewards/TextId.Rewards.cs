namespace SkilletStreet.Data;

// The reward pop-ups and the free gifts.
public static partial class TextId
{
    public const int NewCustomer = 12641;
    public const int NewCustomerLook = 12642;
    public const int YourReward = 215000;
    public const int DoubleReward = 215001;
}
