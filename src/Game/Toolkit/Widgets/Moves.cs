namespace SkilletStreet.Toolkit;

/// <summary>A count of up to two digit pictures, on the children "decade" and "theunit".</summary>
public sealed class Moves : Component
{
    /// <summary>Hides the tens of a count below ten.</summary>
    public void SetGameMoves(int moves)
    {
        Node["decade"].Active = false;
        SetGameMoves(StringConvertNum.IntConvertString(Math.Max(0, moves)));
    }

    /// <summary>Gives a count below ten a leading zero, where the tens are showing.</summary>
    public void SetGameMoves(string moves)
    {
        Node["decade"].Active |= moves.Length > 1;
        var digits = moves.PadLeft(2, '0');
        CustomNumTools.ShowDigit(Node.Require<Image>("decade"), digits[0]);
        CustomNumTools.ShowDigit(Node.Require<Image>("theunit"), digits[1]);
    }
}
