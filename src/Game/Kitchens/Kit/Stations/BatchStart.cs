namespace SkilletStreet.Kitchens.Kit;

/// <summary>When a tap starts a batch machine.</summary>
public enum BatchStart
{
    /// <summary>Whenever it is idle.</summary>
    WhenIdle,

    /// <summary>Only while its rows stand empty: once its last batch is gone.</summary>
    WhenRowsEmpty,
}
