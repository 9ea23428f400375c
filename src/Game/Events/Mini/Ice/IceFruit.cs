/*
 * Turns a level's layout into fruits with their cells, and reads or records in the player's save
 * whether each is freed or collected.
 */
namespace SkilletStreet.Events.Mini.Ice;

/// <summary>A fruit under the ice.</summary>
/// <param name="Cells">The rectangle of cells that cover it, from the top left to the bottom right.</param>
public sealed record IceFruit(int Id, IReadOnlyList<int> Cells)
{
    /// <summary>
    /// Two fruits of a board may share an Id, so the first cell tells them apart.
    /// </summary>
    public bool IsCollected => PlayerInfo.Instance.IsHaveAccomplishFruitIdList(Id, Cells[0]);

    public bool IsUncovered => Cells.All(PlayerInfo.Instance.IsHaveIceIndex);

    public string Sprite => GameData.Instance.GetFruitImgName($"{Id}");

    public static List<IceFruit> Of(IceCube layout)
    {
        string[] places =
        [
            layout.FruitLocation1,
            layout.FruitLocation2,
            layout.FruitLocation3,
            layout.FruitLocation4,
            layout.FruitLocation5,
            layout.FruitLocation6,
            layout.FruitLocation7,
            layout.FruitLocation8,
        ];
        // Unused places are dropped before pairing: with ids 3;5 and places 1 and 4 filled, fruit
        // 5 gets place 4.
        return
        [
            .. layout
                .NeedFruit.Split(';')
                .Zip(
                    places.Where(place => !Cell.IsNone(place)),
                    (id, place) => new IceFruit(StringConvertNum.ToInt(id), Cell.Ints(place))
                ),
        ];
    }

    public void Collect() => PlayerInfo.Instance.AddAccomplishFruitIdList(Id, Cells[0]);
}
