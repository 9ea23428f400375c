/*
 * Gives the bake its authored input as file names, raw bytes, strictly read JSON and a fingerprint
 * of the whole folder. Names that Files hands out are relative to the root, so they can go
 * straight into Bytes or Read. Bakery asks for Stamp before anything else and bakes only if the
 * output carries a different one.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace SkilletStreet.Baker.Files;

/// <summary>The authored files, named by paths with forward slashes below the folder.</summary>
public sealed class ContentFolder(string root)
{
    /// <summary>
    /// A misspelt, repeated or missing property stops the bake instead of quietly leaving a
    /// default.
    /// </summary>
    private static readonly JsonSerializerOptions Strict = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public bool Has(string file) => File.Exists(Path.Combine(root, file));

    public byte[] Bytes(string file) => File.ReadAllBytes(Path.Combine(root, file));

    /// <summary>The files in and below a folder, in the same order on every computer.</summary>
    public IEnumerable<string> Files(string folder, string pattern = "*.json")
    {
        var path = Path.Combine(root, folder);
        var files = Directory.Exists(path)
            ? Directory.GetFiles(path, pattern, SearchOption.AllDirectories)
            : [];
        // Separators are made alike before the ordinal sort, so they cannot affect the order.
        return files
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
    }

    public T Read<T>(string file)
    {
        try
        {
            // Reached by a file that holds just null; one without any text throws a JsonException
            // and is reported below.
            return JsonSerializer.Deserialize<T>(Bytes(file), Strict)
                ?? throw new ContentFault(file, "the file is empty");
        }
        catch (JsonException fault)
        {
            // JsonException counts lines and bytes from zero, editors from one.
            throw new ContentFault(
                $"{file}({fault.LineNumber + 1},{fault.BytePositionInLine + 1})",
                fault.Message
            );
        }
    }

    /// <summary>Changes whenever a file comes, goes or is written, or the code that bakes it changes.</summary>
    public string Stamp()
    {
        // Contents are not read: path, length and write time stand in for them. The path is the
        // full one, so moving the folder also changes the stamp.
        var files = Files(".", "*")
            .Select(file => new FileInfo(Path.Combine(root, file)))
            .Select(file => $"{file.FullName} {file.Length} {file.LastWriteTimeUtc.Ticks}");
        var code = new[] { typeof(Bakery), typeof(GameData) }.Select(type =>
            $"{type.Module.ModuleVersionId}"
        );
        return Convert.ToHexString(
            SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', files.Concat(code))))
        );
    }
}
