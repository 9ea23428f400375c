namespace SkilletStreet.Data.Records;

/// <summary>One product of the store, bought with money or with gems.</summary>
public sealed class InAppPurchase
{
    /// <summary>The product id used throughout the game.</summary>
    [Unique]
    public int voucher { get; init; }

    /// <summary>Where the product is shown (store section or offer).</summary>
    public int UiType { get; init; }

    /// <summary>The product's kind.</summary>
    public int type { get; init; }

    /// <summary>How many times a day it may be bought.</summary>
    public int daliylimitcount { get; init; }

    /// <summary>Its place in the store's short list.</summary>
    public int sorting_shrinkage { get; init; }

    /// <summary>Its place in the second short list.</summary>
    public int sorting_shrinkage2 { get; init; }

    /// <summary>Its place in the store's long list.</summary>
    public int sorting_stretch { get; init; }

    /// <summary>Its place in the second long list.</summary>
    public int sorting_stretch2 { get; init; }

    /// <summary>Text id of the name.</summary>
    public int name_id { get; init; }
    public string name_Note { get; init; } = "";

    /// <summary>Text id of the description.</summary>
    public int info_id { get; init; }
    public string info_note { get; init; } = "";

    /// <summary>The contents, a reward string.</summary>
    public string gem_Base { get; init; } = "";

    /// <summary>Whether buying it turns off the interstitial ads.</summary>
    public string is_NoAD { get; init; } = "";

    /// <summary>The kind of purchase.</summary>
    public int purchaseType { get; init; }

    /// <summary>The price in yuan.</summary>
    public string rmb_Cost { get; init; } = "";

    /// <summary>The price in US dollars, sent with the purchase analytics.</summary>
    public string dollar_Cost { get; init; } = "";

    /// <summary>A second price in US dollars.</summary>
    public string dollar_Cost1 { get; init; } = "";

    /// <summary>A second price in yuan.</summary>
    public string rmb_Cost1 { get; init; } = "";

    /// <summary>The price in gems, for products bought with gems.</summary>
    public int diamonds_Cost { get; init; }

    /// <summary>The store product id (SKU) on Android.</summary>
    public string Anroid_Product_Id { get; init; } = "";

    /// <summary>The store product id on iOS.</summary>
    public string IOS_Product_Id { get; init; } = "";

    /// <summary>The product's description for the store.</summary>
    public string product_Description { get; init; } = "";

    /// <summary>The ribbon picture of the store entry.</summary>
    public string ribbon_pic { get; init; } = "";

    /// <summary>The name picture of the store entry.</summary>
    public string name_pic { get; init; } = "";

    /// <summary>The decorative picture of the store entry.</summary>
    public string Decorative_pic1 { get; init; } = "";

    /// <summary>The second decorative picture.</summary>
    public string Decorative_pic2 { get; init; } = "";

    /// <summary>The lower picture of the store entry.</summary>
    public string pic_down { get; init; } = "";

    /// <summary>The logo picture of the store entry.</summary>
    public string logo_pic { get; init; } = "";

    /// <summary>The scale of the price text.</summary>
    public string price_scale { get; init; } = "";

    /// <summary>The discount label shown in Chinese.</summary>
    public string discount_CN { get; init; } = "";

    /// <summary>The discount label shown in the other languages.</summary>
    public string discount_EN { get; init; } = "";

    /// <summary>The purchase level the player reaches by buying it (player segmentation).</summary>
    public int Purchase_level { get; init; }

    public string product_Id => Anroid_Product_Id;

    [System.Text.Json.Serialization.JsonIgnore]
    public string ShowPriceStr => Tools.GetCurrentPirceString(Anroid_Product_Id);
}
