namespace SkilletStreet.Workshop.Looks;

/// <summary>Two dishes, one above the other in an order of three, or a dish and the bubble's outline
/// (<see cref="StackCheck.Outline"/>), with the rows of window pixels between them in a window of this width: below
/// zero where they lie over one another.</summary>
public sealed record StackedDishes(int Upper, int Lower, int Gap, int WindowWidth);
