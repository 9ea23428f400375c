namespace SkilletStreet.Toolkit.Kit;

/// <summary>The sprites of the stretchable surfaces that things lie on.</summary>
public static class Surface
{
    public const string Inset = "ui_inset";
    public const string Card = "ui_card";
    public const string GoldCard = "ui_card_gold";
    public const string GreenCard = "ui_card_green";
    public const string BlueCard = "ui_card_blue";
    public const string Dark = "ui_dark";
}
