namespace SkilletStreet.Data.Records;

/// <summary>One step of a tutorial.</summary>
public sealed class GuideData
{
    [Unique]
    public int id { get; init; }
    public string note1 { get; init; } = "";
    public string note2 { get; init; } = "";

    /// <summary>The tutorial the step belongs to.</summary>
    public int group { get; init; }

    /// <summary>The step's place in the tutorial.</summary>
    public int step { get; init; }

    /// <summary>The analytics event sent at the step.</summary>
    public string Firebase { get; init; } = "";

    /// <summary>The event that starts the step.</summary>
    public int conditionEvent { get; init; }

    /// <summary>Its argument.</summary>
    public string event_arg1 { get; init; } = "";

    /// <summary>The screen to go back to.</summary>
    public int return_UI { get; init; }

    /// <summary>1 when the hand is shown.</summary>
    public int is_finger { get; init; }

    /// <summary>The hand's kind.</summary>
    public int finger_Type { get; init; }

    /// <summary>The time before the next production in the step.</summary>
    public int NextProductionTime { get; init; }

    /// <summary>1 when the step leads on by itself.</summary>
    public int is_NextStep { get; init; }

    /// <summary>The wait before the step, in seconds (a decimal number).</summary>
    public string WaitTime { get; init; } = "";

    /// <summary>The first guide element.</summary>
    public int guide1 { get; init; }

    /// <summary>Its position.</summary>
    public string coordinates1 { get; init; } = "";

    /// <summary>Its effect.</summary>
    public string guide1_effect { get; init; } = "";

    /// <summary>The group of the kitchen station that the step teaches, which its frame must be; -1 for none.</summary>
    public int station { get; init; }

    /// <summary>1 on the first step of a lesson that only shows the kitchen, and so leaves its order's customers to
    /// come shuffled as they would without it.</summary>
    public int shuffled { get; init; }

    /// <summary>The second guide element.</summary>
    public int guide2 { get; init; }

    /// <summary>Its position.</summary>
    public string coordinates2 { get; init; } = "";

    /// <summary>A third position.</summary>
    public string coordinates3 { get; init; } = "";

    /// <summary>The kind of picture shown.</summary>
    public int spritetype { get; init; }

    /// <summary>The animated picture shown.</summary>
    public string sprite_spine { get; init; } = "";

    /// <summary>Text id of the step's text.</summary>
    public int text { get; init; }
    public string note3 { get; init; } = "";

    /// <summary>The dishes placed at the step.</summary>
    public string initDishes { get; init; } = "";

    /// <summary>The customer spawned at the step.</summary>
    public string customer { get; init; } = "";

    /// <summary>The kitchen of the step.</summary>
    public int chapter_id { get; init; }

    /// <summary>The rotation of the placed dishes.</summary>
    public string rota_z { get; init; } = "";
}
