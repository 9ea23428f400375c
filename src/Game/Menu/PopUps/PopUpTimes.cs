namespace SkilletStreet.Menu.PopUps;

/// <summary>The visits in which a key may open its panel.</summary>
[Flags]
public enum PopUpTimes
{
    Start = 1,
    Win = 2,
    Loss = 4,
    Any = Start | Win | Loss,
}
