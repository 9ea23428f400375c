namespace SkilletStreet.Core;

/// <summary>The scenes in which a template has a pool.</summary>
public enum PoolScope
{
    None,

    /// <summary>Every scene.</summary>
    Run,
    Map,
    Kitchens,
}
