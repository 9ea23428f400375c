using SkiaSharp;

namespace SkilletStreet.Engine.Tests;

/// <summary>A piece placed by a list of transforms is drawn where the one matrix of that list draws it.</summary>
public sealed class TransformListTests
{
    // Both place the 10 by 10 square at the middle of a 100 by 100 box, twice its size: columns and rows 40 to 59.
    private const string List = "translate(50 50) scale(2) translate(-5 -5)";
    private const string Matrix = "matrix(2 0 0 2 40 40)";

    [Theory]
    [InlineData("<g transform=\"{0}\"><rect width=\"10\" height=\"10\" fill=\"#ff0000\"/></g>")]
    [InlineData("<rect transform=\"{0}\" width=\"10\" height=\"10\" fill=\"#ff0000\"/>")]
    [InlineData("<use href=\"#square\" transform=\"{0}\"/>")]
    [InlineData("<use href=\"#square\" transform=\"{0}\" x=\"0\" y=\"0\"/>")]
    [InlineData("<g transform=\"translate(0 0)\"><g transform=\"{0}\"><use href=\"#square\"/></g></g>")]
    [InlineData("<rect width=\"100\" height=\"100\" fill=\"#ff0000\" clip-path=\"url(#cut)\"/>")]
    public void APieceWhoseTransformIsAListIsDrawnWhereItsMatrixDrawsIt(string piece)
    {
        Assert.Equal((40, 40, 59, 59), Painted(piece, Matrix));
        Assert.Equal((40, 40, 59, 59), Painted(piece, List));
    }

    /// <summary>Every way that SVG lets a list be written, numbers run together and signs and exponents among them.</summary>
    [Theory]
    [InlineData("translate(0 -3) scale(1.3) translate(-7 2)")]
    [InlineData("translate(0,-3)scale(1.3)translate(-7,2)")]
    [InlineData("translate(0 -3), scale(1.3 1.3),\n translate( -7 2 )")]
    [InlineData("translate(0-3) scale(1.3) translate(-7+2)")]
    [InlineData("translate(0-3) scale(13e-1) translate(-7+2.)")]
    [InlineData("translate(0-3) matrix(1.3 0 0 1.3 0 0) rotate(0) skewX(0) translate(-7 2)")]
    public void EveryWayOfWritingAListDrawsAsItsMatrix(string list) =>
        Assert.Equal(
            Painted("<use href=\"#square\" transform=\"{0}\"/>", "matrix(1.3 0 0 1.3 -9.1 -0.4)"),
            Painted("<use href=\"#square\" transform=\"{0}\"/>", list)
        );

    /// <summary>What the library could not read would leave the piece unplaced, so the art is refused by name.</summary>
    [Theory]
    [InlineData("translate(0 -3) scale(1.3) translate(-7 2")]
    [InlineData("translate(0 -3) spin(1.3)")]
    [InlineData("translate(0 -3) scale(1 2 3)")]
    [InlineData("translate(0 -3) scale(1.3x)")]
    [InlineData("translate(0 -3) and scale(1.3)")]
    public void ATransformThatIsNotAListIsRefusedNamingTheFileAndThePiece(string written)
    {
        var fault = Assert.Throws<ContentException>(() =>
            Painted("<g id=\"cheese\" transform=\"{0}\"/>", written)
        );
        Assert.StartsWith("art/test/dish.svg(4): ", fault.Message);
        Assert.Contains($"\"{written}\" of \"cheese\"", fault.Message);
    }

    private static (int, int, int, int)? Painted(string piece, string transform)
    {
        var sheet = $"""
            <svg xmlns="http://www.w3.org/2000/svg">
              <clipPath id="cut"><use href="#square" transform="{transform}"/></clipPath>
              <symbol id="square" viewBox="0 0 10 10"><rect width="10" height="10" fill="#ff0000"/></symbol>
              <symbol id="dish" viewBox="0 0 100 100">{string.Format(piece, transform)}</symbol>
            </svg>
            """;
        var library = new ContentLibrary(
            new MemorySource(new Dictionary<string, string> { ["art/test/dish.svg"] = sheet })
        );
        using var image = library.Sprites.Find("dish")!.Rasterise(1);
        using var pixels = image.PeekPixels();
        return PaintedArea.Of(pixels, PaintedArea.Seen);
    }
}
