namespace SkilletStreet.Kitchens.Kit;

/// <summary>What a tap on a <see cref="Starter"/> sets its machine doing.</summary>
public enum StarterStarts
{
    /// <summary>A new batch, of whatever the machine makes.</summary>
    ABatch,

    /// <summary>A new batch of the starter's own group, the one kind that the batch makes, onto that kind's row alone: a
    /// flavour's tub that sets the kulfi freezer going with that flavour.</summary>
    ABatchOfItsKind,

    /// <summary>The second cooking of a batch that waits for it, which the machine's record's flip code makes it wait
    /// for: egg and cheese poured over the bacon half-way.</summary>
    TheSecondCooking,
}
