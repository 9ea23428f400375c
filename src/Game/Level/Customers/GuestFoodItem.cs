using SkilletStreet.Engine.Drawing;

namespace SkilletStreet.Level.Customers;

/// <summary>The picture of one dish in an order bubble, stacked from its layers at the player's upgrade levels.</summary>
public sealed class GuestFoodItem : Component
{
    const string Template = "GuestFoodItem";

    /// <summary>The widest that a dish's picture is drawn, margins and all, clear of the bubble's edge and its patience bar.</summary>
    const float Width = 172;

    /// <summary>
    /// The tallest that a dish's paint is drawn: in its place of the bubble, it leaves a few clear rows of the smallest
    /// window between it and the dish in the place above or below, so that a small change of its art cannot make them
    /// touch. Only the paint counts, so that a picture with room above or below its food is drawn no smaller for it.
    /// </summary>
    const float PaintedHeight = 112;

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
        var extent = layers.Aggregate(Vector2.One, (extent, layer) => Vector2.Max(extent, layer.Size));
        var painted = Painted(layers);
        // The paint's middle stands level with the dish's place, so a dish reads centred whatever room its picture
        // leaves above or below it.
        foreach (var child in Node.Children.Where(child => child.Active))
            child.LocalPosition = new Vector2(0, -painted.Center.Y);
        size =
            Math.Min(Width / extent.X, PaintedHeight / Math.Max(painted.Size.Y, 1))
            * StringConvertNum.CovertFloat(dish.size);
    }

    /// <summary>The box around what the layers paint, drawn one over another around their middles.</summary>
    static Box Painted(Sprite[] layers) =>
        layers
            .Select(PaintedArea.Of)
            .Where(box => !box.IsEmpty)
            .DefaultIfEmpty(default)
            .Aggregate((all, box) => all.IsEmpty ? box : all.Union(box));

    [Template(Template, Pool = PoolScope.Kitchens, Count = 12)]
    static Node Layout() => new Node(Template).With<GuestFoodItem>();
}
