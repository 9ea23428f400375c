namespace SkilletStreet.Toolkit;

/// <summary>A number drawn with digit pictures, on the children "Num1", "Num2" and on.</summary>
public sealed class CustomNumTools : Component
{
    public static Node Layout(string name, int places) =>
        new Node(
            name,
            Enumerable.Range(1, places).Select(place => new Node($"Num{place}").With<Image>().Hidden())
        )
            .With(new RowLayout { Spacing = -12 })
            .With<CustomNumTools>();

    /// <summary>Shows a digit or the minus sign at its own size. Any other character changes nothing.</summary>
    public static void ShowDigit(Image image, char digit)
    {
        if (digit is '-' or (>= '0' and <= '9'))
            image.Show(digit == '-' ? "FontNum_minus" : $"FontNum_{digit}").SetNativeSize();
    }

    public void SetNum(int num)
    {
        var digits = StringConvertNum.IntConvertString(num);
        if (digits.Length > Node.ChildCount)
        {
            Log.Error($"数字长度大于Item数量  num={num} item数量={Node.ChildCount}");
            return;
        }
        for (var i = 0; i < Node.ChildCount; i++)
        {
            var place = Node[$"Num{i + 1}"];
            place.Active = i < digits.Length;
            if (place.Active)
                ShowDigit(place.Require<Image>(), digits[i]);
        }
    }
}
