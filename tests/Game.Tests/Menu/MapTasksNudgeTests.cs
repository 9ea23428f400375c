namespace SkilletStreet.Tests.Menu;

/// <summary>The "New tasks!" bubble over the daily tasks' icon, beside the kitchens' plates on the map.</summary>
public sealed class MapTasksNudgeTests
{
    /// <summary>Canvas pixels that the bubble keeps from every plate, key bar and key: 8 window pixels at the default
    /// size and 4 at the smallest, where a key bar that overlapped it by a hair read as one with it.</summary>
    const float Clearance = 12;

    const string Nudge = "Btn_DaliyTask/DaliyTaskBtnTips";

    // A name of two lines lengthens its plate downwards, which brought the lower left kitchen's key bar (the lantern lane
    // breakfast, in English and German) to within a few pixels of the bubble.
    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void TheBubbleStandsClearOfEveryKitchensPlateAndKeyBar(string language)
    {
        var faults = new List<string>();
        var setup = new GameSetup { Language = language };
        Play.Map(setup: new() { Game = setup });
        foreach (var world in GameData.Instance.GetWorldDatas.ToList())
        {
            var kitchens = Cell.Ints(world.shop_group_id)
                .Where(kitchen => kitchen <= GameManager.DevelopedShops);
            if (!kitchens.Any())
                continue;
            var game = Play.Map(
                kitchens.Max(),
                1,
                new MapSetup { Game = setup, Prepare = () => PlayerInfo.Instance.DaliyTaskShowTips = true }
            );
            var bubble = Drawn(game[Nudge]).Grown(new(Clearance));
            foreach (var id in Cell.Ints(world.shop_group_id))
            {
                var building = game[$"MapBg/Shop{id}"];
                foreach (var part in (string[])["State_Unlock_1/Name", "State_Unlock_1/Star_Bg"])
                {
                    var box = Drawn(building[part]);
                    if (!box.Intersect(bubble).IsEmpty)
                        faults.Add(
                            $"world {world.id}: {id}'s {part} comes within {Gap(box, Drawn(game[Nudge])):0} px of the bubble"
                        );
                }
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>Everything drawn of a node and below it, on the canvas.</summary>
    static Box Drawn(Node node) =>
        node.Descendants()
            .Where(part => part.Get<Graphic>() is not null)
            .Select(part => part.CanvasRect)
            .Aggregate(node.CanvasRect, (all, part) => all.Union(part));

    /// <summary>The canvas pixels between two boxes, along the axis on which they are furthest apart.</summary>
    static float Gap(Box one, Box other) =>
        MathF.Max(
            MathF.Max(other.Min.X - one.Max.X, one.Min.X - other.Max.X),
            MathF.Max(other.Min.Y - one.Max.Y, one.Min.Y - other.Max.Y)
        );
}
