/*
 * Next takes the first source that yields a look and records it in onScreen. The caller must pass
 * that look to Vanished when its customer goes, or unseen draws keep leaving it out.
 */
namespace SkilletStreet.Level.Customers;

/// <summary>Picks each customer's look: newly won looks first, then a rotation that avoids twins on screen.</summary>
public sealed class LookRotation(IEnumerable<int> chosenLooks)
{
    readonly int[] chosen = [.. chosenLooks];
    readonly List<int> waiting = [.. chosenLooks];
    readonly List<int> gone = [];
    readonly List<int> onScreen = [];

    public int Next()
    {
        int look = NewlyWon() ?? FromRotation() ?? DrawUnseen(chosen) ?? Rng.Pick(chosen);
        onScreen.Add(look);
        return look;
    }

    public void Vanished(int look)
    {
        if (!gone.Contains(look))
            gone.Add(look);
        // The same look can be on screen twice; this drops one entry, so the look stays excluded
        // until its twin goes too.
        onScreen.Remove(look);
    }

    static int? NewlyWon()
    {
        var player = PlayerInfo.Instance;
        if (player.GetGuest_NewList.Count == 0)
            return null;
        int look = Rng.Pick(player.GetGuest_NewList);
        player.RemoveGuestNewList(look);
        return look;
    }

    int? FromRotation()
    {
        if (DrawUnseen(waiting) is not { } look)
            return null;
        waiting.Remove(look);
        // Each draw from waiting readmits only the head of the queue: with gone at [4, 7], 4
        // returns and 7 stays.
        if (gone is [var longestGone, ..])
        {
            gone.RemoveAt(0);
            if (!waiting.Contains(longestGone))
                waiting.Add(longestGone);
        }
        return look;
    }

    int? DrawUnseen(IEnumerable<int> looks)
    {
        int[] unseen = [.. looks.Where(look => !onScreen.Contains(look))];
        return unseen.Length > 0 ? Rng.Pick(unseen) : null;
    }
}
