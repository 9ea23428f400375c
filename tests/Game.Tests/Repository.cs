/*
 * Finds the repository by walking up from the folder the tests run in until one holds the solution
 * file, and throws when no parent is left.
 */
namespace SkilletStreet.Tests;

/// <summary>The repository that the tests were built from.</summary>
static class Repository
{
    public static string Root { get; } = Find();

    static string Find()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "SkilletStreet.slnx")))
            folder =
                folder.Parent
                ?? throw new DirectoryNotFoundException("the repository is not above the tests");
        return folder.FullName;
    }
}
