namespace SkilletStreet.Kitchens.Kit;

/// <summary>When burnt food thrown out of a machine where it burnt clicks for the throw, besides its tap's own click.</summary>
public enum DiscardClick
{
    /// <summary>On every throw.</summary>
    Always,

    /// <summary>Only where the player throws food away by a triple tap; a double tap clicks no more than any other tap.</summary>
    OnlyOnTripleTap,

    /// <summary>Never: the throw is heard only going into the bin.</summary>
    Never,
}
