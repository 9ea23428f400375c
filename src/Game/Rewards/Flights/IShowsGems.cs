namespace SkilletStreet.Rewards.Flights;

/// <summary>A panel with a gem counter of its own. While it is open, coins and gems fly there.</summary>
public interface IShowsGems
{
    Node GemIcon { get; }

    /// <summary>Brings the counter in line with the save.</summary>
    void ChangePlayerGem();
}
