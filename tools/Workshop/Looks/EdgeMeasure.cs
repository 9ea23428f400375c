namespace SkilletStreet.Workshop.Looks;

/// <summary>A row of dishes found too near an end of what it stands on: the path of its row, the pixels it leaves at
/// its nearer end (below none where it runs past), and the finding as reported.</summary>
internal sealed record EdgeMeasure(string Row, int Room, LookFinding Finding);
