namespace SkilletStreet.Level.Customers;

/// <summary>The picture of one dish in an order bubble, stacked from its layers at the player's upgrade levels.</summary>
public sealed class GuestFoodItem : Component
{
    const string Template = "GuestFoodItem";

    static readonly Vector2 Room = new(172, 132);

    float size;

    /// <summary>The dish's sprite names from the bottom up.</summary>
    public static IEnumerable<string> Layers(FoodData dish)
    {
        int[] groups = Recipes.Fillings(dish);
        string[] pictures = dish.needfoodImg.Split(',');
        if (groups.Length != pictures.Length)
            Log.Error($"Dish {dish.id} has {groups.Length} groups but {pictures.Length} pictures");
        string[] containers = Cell.IsNone(dish.img_container1) ? [] : dish.img_container1.Split(',');
        return containers.Zip(Cell.Ints(dish.group_container), AtLevel).Concat(pictures.Zip(groups, AtLevel));

        static string AtLevel(string format, int group) =>
            string.Format(format, ShopManager.Instance.OnGetGroupLevel(Recipes.DrawnLike(group)));
    }

    internal static GuestFoodItem Create(Node slot, FoodData dish)
    {
        var node = slot.AddChild(PoolManager.Instance.GetObject(Template)!)
            .At(StringConvertNum.CovertFloat(dish.food_x), 0)
            .Scaled(0);
        var icon = node.Require<GuestFoodItem>();
        icon.Show(dish);
        return icon;
    }

    internal void Reveal() => AnimTween.Candy(Node, size);

    internal void Shrink(Action done)
    {
        Node.KillTweens();
        Node.TweenScale(0, 0.3f).OnComplete(done);
    }

    internal void Release()
    {
        Node.KillTweens();
        PoolManager.Instance.PoolObject(Node);
    }

    void Show(FoodData dish)
    {
        Sprite[] layers = [.. Layers(dish).Select(ShopManager.Instance.GetImageByName).OfType<Sprite>()];
        while (Node.ChildCount < layers.Length)
            Node.AddChild(new Node("Layer").With<Image>());
        foreach (var (index, child) in Node.Children.Index())
        {
            child.Active = index < layers.Length;
            if (child.Active)
                (child.Require<Image>().Sprite, child.Size) = (layers[index], layers[index].Size);
        }
        var fit = Room / layers.Aggregate(Vector2.One, (extent, layer) => Vector2.Max(extent, layer.Size));
        size = Math.Min(fit.X, fit.Y) * StringConvertNum.CovertFloat(dish.size);
    }

    [Template(Template, Pool = PoolScope.Kitchens, Count = 12)]
    static Node Layout() => new Node(Template).With<GuestFoodItem>();
}
