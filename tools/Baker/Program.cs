using System.Globalization;
using SkilletStreet.Baker;

if (args is not [var from, var to])
{
    Console.Error.WriteLine("Usage: SkilletStreet.Baker CONTENT_FOLDER OUTPUT_FOLDER");
    return 2;
}

CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
try
{
    Bakery.Bake(from, to);
    return 0;
}
catch (ContentFault fault)
{
    // The build shows a line of this form as an error of its own.
    Console.Error.WriteLine($"content/{fault.Place}: error BAKE: {fault.Problem}");
    return 1;
}
