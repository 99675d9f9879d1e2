using System.Text.RegularExpressions;
using Tekerlek.TestSupport;

namespace Tekerlek.Game.Tests.SavedData;

/// <summary>
/// The game reads and writes its save through the catalogue's typed accessors, which know each key's kind,
/// default and range. Only the few files named here, each for its reason, call the store's own methods.
/// </summary>
public sealed partial class RawStoreAccessTests
{
    private static readonly Dictionary<string, string> Allowed = new(StringComparer.Ordinal)
    {
        ["Texts/GameLanguage.cs"] = "the texts lie beneath every layer, the catalogue's among them; the key is declared and the code checked here",
        ["Texts/GameText.cs"] = "GetString of a resource manager, not of the save",
        ["Content/Art/Cars/PlayerPaint.cs"] = "art uses no behaviour, the catalogue's among them; the key is declared and the colour checked here",
        ["State/MData.cs"] = "the on/off lists' own encoding, under names their callers give",
    };

    [Fact]
    public void Only_the_catalogue_calls_the_stores_own_reads_and_writes()
    {
        string gameFolder = Path.Combine(SourceTree.Root, "src", "Tekerlek.Game");
        List<string> raw = [];
        foreach (string path in SourceTree.CSharpFiles(Path.Combine("src", "Tekerlek.Game")))
        {
            string relative = Path.GetRelativePath(gameFolder, path).Replace('\\', '/');
            if (relative.StartsWith("SavedData/", StringComparison.Ordinal) || Allowed.ContainsKey(relative))
            {
                continue;
            }

            string[] lines = File.ReadAllLines(path);
            for (int i = 0; i < lines.Length; i++)
            {
                if (StoreCall().IsMatch(lines[i]))
                {
                    raw.Add($"{relative}:{i + 1}: {lines[i].Trim()}");
                }
            }
        }

        Assert.True(raw.Count == 0, "Raw reads and writes of the save outside the catalogue:\n" + string.Join('\n', raw));
    }

    [Fact]
    public void Every_file_allowed_to_use_the_store_still_exists()
    {
        Assert.All(Allowed.Keys, relative => Assert.True(File.Exists(Path.Combine(SourceTree.Root, "src", "Tekerlek.Game", relative)), relative));
    }

    [GeneratedRegex(@"\.(GetInt|GetFloat|GetString|SetInt|SetFloat|SetString|HasKey|DeleteKey|DeleteAll)\(")]
    private static partial Regex StoreCall();
}
