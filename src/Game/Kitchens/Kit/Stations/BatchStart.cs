namespace SkilletStreet.Kitchens.Kit;

/// <summary>When a tap starts a batch machine.</summary>
public enum BatchStart
{
    /// <summary>Whenever it is idle.</summary>
    WhenIdle,

    /// <summary>Only while its rows stand empty: once its last batch is gone.</summary>
    WhenRowsEmpty,

    /// <summary>By itself, never by a tap: whenever it stands idle with its rows empty, from the level's start and after a
    /// new round on (oden simmering in its pot, put in again once the last piece is taken).</summary>
    ByItself,

    /// <summary>Never by its own tap, which only takes its batch out or throws it away: a <see cref="Starter"/> elsewhere
    /// starts it, as bacon laid on the griddle from its tray.</summary>
    Elsewhere,
}
