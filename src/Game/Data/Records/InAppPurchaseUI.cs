namespace SkilletStreet.Data.Records;

/// <summary>One offer screen with up to two products.</summary>
public sealed class InAppPurchaseUI
{
    [Unique]
    public int id { get; init; }

    /// <summary>The offer's kind (read by the offer manager).</summary>
    public int PurchaseUI_type { get; init; }

    /// <summary>Text id of the title.</summary>
    public int Purchase_TitleName { get; init; }

    /// <summary>The title picture.</summary>
    public string Purchase_TitleSprite { get; init; } = "";
    public string note { get; init; } = "";

    /// <summary>The first product (a voucher).</summary>
    public int InAppPurchase_id1 { get; init; }

    /// <summary>A note on the first product.</summary>
    public string Purchase_note1 { get; init; } = "";

    /// <summary>The first product's price.</summary>
    public string Purchase_price1 { get; init; } = "";

    /// <summary>Its original price in US dollars.</summary>
    public string us_original_price1 { get; init; } = "";

    /// <summary>Its original price in yuan.</summary>
    public string cn_original_price1 { get; init; } = "";

    /// <summary>Its contents, a reward string.</summary>
    public string Purchase_rewards1 { get; init; } = "";

    /// <summary>The kind of its gem picture.</summary>
    public int GemSpriteType1 { get; init; }

    /// <summary>Its extra contents.</summary>
    public string Purchase_add_rewards1 { get; init; } = "";

    /// <summary>Its discount label in Chinese.</summary>
    public string discount_CN1 { get; init; } = "";

    /// <summary>Its discount label in the other languages.</summary>
    public string discount_EN1 { get; init; } = "";

    /// <summary>The second product, if any.</summary>
    public int InAppPurchase_id2 { get; init; }

    /// <summary>A note on the second product.</summary>
    public string Purchase_note2 { get; init; } = "";

    /// <summary>The second product's price.</summary>
    public string Purchase_price2 { get; init; } = "";

    /// <summary>Its original price in US dollars.</summary>
    public string us_original_price2 { get; init; } = "";

    /// <summary>Its original price in yuan.</summary>
    public string cn_original_price2 { get; init; } = "";

    /// <summary>Its contents, a reward string.</summary>
    public string Purchase_rewards2 { get; init; } = "";

    /// <summary>The kind of its gem picture.</summary>
    public int GemSpriteType2 { get; init; }

    /// <summary>Its extra contents.</summary>
    public string Purchase_add_rewards2 { get; init; } = "";

    /// <summary>Its discount label in Chinese.</summary>
    public string discount_CN2 { get; init; } = "";

    /// <summary>Its discount label in the other languages.</summary>
    public string discount_EN2 { get; init; } = "";

    /// <summary>1 when the offer panel prompts a second time.</summary>
    public int is_SecondPrompt { get; init; }

    /// <summary>Whether the offer shows its remaining time.</summary>
    public int is_ShowTime { get; init; }

    /// <summary>The name of the offer panel's template.</summary>
    public string PackageprefabName { get; init; } = "";

    /// <summary>The time before the offer may show again.</summary>
    public int Refresh_Interval { get; init; }

    /// <summary>The offer panel's template during a holiday.</summary>
    public string Packageprefab_HolidayZozi { get; init; } = "";

    /// <summary>Text id of the title during a holiday.</summary>
    public int Purchase_TitleName_HolidayZozi { get; init; }
}
