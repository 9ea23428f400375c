namespace SkilletStreet.Data.Records;

/// <summary>One customer kind; the pools make one customer template per distinct CustomerPrefab.</summary>
public sealed class CustomerData
{
    /// <summary>The customer id (ids above 10000; reissued rewards use them).</summary>
    [Unique]
    public int id { get; init; }
    public string note { get; init; } = "";

    /// <summary>The name of the customer's template in the "guest" bundle, also its pool key.</summary>
    public string CustomerPrefab { get; init; } = "";

    /// <summary>The customer's gender.</summary>
    public int gender { get; init; }

    /// <summary>The customer's scale.</summary>
    public string scale { get; init; } = "";

    /// <summary>Vertical offset of the customer.</summary>
    public string postY { get; init; } = "";

    /// <summary>Vertical offset of items over the customer.</summary>
    public string prop_Y { get; init; } = "";

    /// <summary>Sound played when the customer leaves angry.</summary>
    public string angry_sound { get; init; } = "";

    /// <summary>Sound played when the customer leaves happy.</summary>
    public string happy_sound { get; init; } = "";

    /// <summary>Icon of the customer in the collection.</summary>
    public string Guest_icon { get; init; } = "";

    /// <summary>Picture of the customer's outfit in the "guest" bundle.</summary>
    public string Guest_clothes { get; init; } = "";

    /// <summary>Walk-out animation.</summary>
    public string Walk_OutStay { get; init; } = "";

    /// <summary>Second walk-out animation.</summary>
    public string Walk_OutStay2 { get; init; } = "";

    /// <summary>The customer's order preferences.</summary>
    public string Guest_order { get; init; } = "";

    /// <summary>The customer group (collection page).</summary>
    public int Guest_groud { get; init; }

    /// <summary>1 for a customer that every player has from the start.</summary>
    public int is_defult { get; init; }

    /// <summary>1 for a limited customer.</summary>
    public int is_limited { get; init; }

    /// <summary>1 for a customer marked new.</summary>
    public int is_New { get; init; }

    /// <summary>How the customer is obtained.</summary>
    public int Getway_type { get; init; }

    /// <summary>First value of the way to obtain it.</summary>
    public int target1 { get; init; }

    /// <summary>Second value of the way to obtain it.</summary>
    public int target2 { get; init; }

    /// <summary>The level condition of the way to obtain it.</summary>
    public string target_level { get; init; } = "";

    /// <summary>Position of the customer in its state display.</summary>
    public string pos_Guest { get; init; } = "";

    /// <summary>Size of its effect.</summary>
    public string size_effect { get; init; } = "";

    /// <summary>Size of the customer shown as a reward.</summary>
    public string size_reward { get; init; } = "";

    /// <summary>Position of the effect of the customer shown as a reward.</summary>
    public string pos_effect_reward { get; init; } = "";
}
