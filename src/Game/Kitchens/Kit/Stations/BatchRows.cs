namespace SkilletStreet.Kitchens.Kit;

/// <summary>The rows of a batch machine and how a batch is laid onto them: which of them are open, which the batch under
/// way fills, and the plates it puts there.</summary>
sealed class BatchRows(IReadOnlyList<BatchPart> parts, Func<int> product, Func<int?> levelOf)
{
    static ShopManager Shop => ShopManager.Instance;

    internal IReadOnlyList<BatchPart> Parts => parts;

    /// <summary>The one kind that a starter chose for the batch under way, if one did.</summary>
    internal int? ChosenKind { get; set; }

    internal IEnumerable<BatchPart> Open => parts.Where(part => part.Row.IsOpen);

    /// <summary>The open rows that the batch under way goes onto.</summary>
    internal IEnumerable<BatchPart> Laid =>
        Open.Where(part => ChosenKind is not { } kind || FoodOf(part) == kind);

    internal bool HaveRoom => Open.Any(part => part.Row.FreePoint is not null);

    internal bool HavePlates => Open.Any(part => part.Row.Plates.Any());

    internal IEnumerable<BaseFoodPlate> Plates => Open.SelectMany(part => part.Row.Plates);

    internal int FoodOf(BatchPart part) => part.Food ?? product();

    /// <summary>Lays a batch of so many onto the rows that it goes to, shared out as the spread says.</summary>
    internal void Lay(BatchSpread spread, int size, BatchLaying laying)
    {
        var before = Plates.ToHashSet();
        LayOut(spread, size);
        Ready(before, laying);
    }

    /// <summary>Puts one portion onto the first free point of the rows that the batch goes to, if any has one.</summary>
    internal bool PutPortion(BatchLaying laying)
    {
        var before = Plates.ToHashSet();
        var put = Laid.Any(part => PlateUse.Start.Put(part.Row, FoodOf(part), LevelOf(part)) > 0);
        Ready(before, laying);
        return put;
    }

    // Only the state, as the food is already drawn as it is served; a plate that its row has made anything else, a
    // dish sealed under its lid, keeps what its row made it.
    void Ready(HashSet<BaseFoodPlate> before, BatchLaying laying)
    {
        if (laying == BatchLaying.Plain)
            return;
        foreach (
            var plate in Plates.Where(plate => !before.Contains(plate) && plate.matureType == MatureType.None)
        )
            (plate.matureType, plate.IsMatchCooking) = (MatureType.Mature, laying == BatchLaying.AtRest);
    }

    void LayOut(BatchSpread spread, int size)
    {
        var open = Laid.ToList();
        switch (spread)
        {
            case BatchSpread.EachRow:
                foreach (var part in open)
                    PlateUse.EveryFree.Put(part.Row, FoodOf(part), LevelOf(part), size);
                break;
            case BatchSpread.Emptiest when open.Count > 0:
                var most = open.Max(FreePoints);
                var allTie = open.All(part => FreePoints(part) == most);
                LayOnFree(
                    allTie ? open[Rng.Range(0, open.Count)] : open.First(part => FreePoints(part) == most),
                    size
                );
                break;
        }
    }

    int LevelOf(BatchPart part) => Shop.OnGetGroupLevel(levelOf() ?? FoodOf(part));

    static int FreePoints(BatchPart part) => part.Row.Points.Count(point => point.IsFree);

    // So many plates on the row's free points in order, wherever on the row they are.
    void LayOnFree(BatchPart part, int count)
    {
        var (food, level) = (FoodOf(part), LevelOf(part));
        for (var laid = 0; laid < count && PlateUse.Start.Put(part.Row, food, level) > 0; laid++) { }
    }
}
