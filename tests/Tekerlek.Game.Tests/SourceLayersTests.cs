/*
 * Reads the repository's C# sources as plain text and checks them with two regular expressions;
 * nothing is compiled or loaded. The layer test turns each dotted name into a folder path and asks
 * LayerOf for its layer, which is only right while the namespace test holds. Both tests gather
 * what is wrong in a list and assert once, so one run reports every offending place.
 */
using System.Text.RegularExpressions;

namespace Tekerlek.Game.Tests;

/// <summary>
/// The game's folders are layers: art (models, materials, icons, sounds, pictures) uses no behaviour; behaviours
/// use art but no rig or scene; rigs assemble behaviours and art; scenes use anything. The texts are beneath them all.
/// Every file's namespace is its folder, so a using directive or a qualified name tells the layer it reaches.
/// </summary>
public sealed partial class SourceLayersTests
{
    private enum Layer { Texts, Art, Behaviours, Rigs, Scenes }

    /// <summary>
    /// Each row lists the layer itself and those beneath it. A new layer needs a row here, since
    /// looking up a missing key throws, and a case in LayerOf.
    /// </summary>
    private static readonly Dictionary<Layer, Layer[]> Allowed = new()
    {
        [Layer.Texts] = [Layer.Texts],
        [Layer.Art] = [Layer.Texts, Layer.Art],
        [Layer.Behaviours] = [Layer.Texts, Layer.Art, Layer.Behaviours],
        [Layer.Rigs] = [Layer.Texts, Layer.Art, Layer.Behaviours, Layer.Rigs],
        [Layer.Scenes] = [Layer.Texts, Layer.Art, Layer.Behaviours, Layer.Rigs, Layer.Scenes],
    };

    [Fact]
    public void No_reference_runs_against_the_layers()
    {
        string gameFolder = Path.Combine("src", "Tekerlek.Game");
        List<string> wrong = [];
        foreach (string path in SourceTree.CSharpFiles(gameFolder))
        {
            // Backslashes are turned round because LayerOf compares against prefixes written with
            // forward slashes.
            string relative = Path.GetRelativePath(Path.Combine(SourceTree.Root, gameFolder), path).Replace('\\', '/');
            Layer from = LayerOf(relative);
            foreach (Match reference in GameReference().Matches(File.ReadAllText(path)))
            {
                // The closing slash lets a bare namespace match a folder prefix: Texts becomes
                // Texts/ and counts as Layer.Texts. Without it, the name would fall through to
                // Behaviours.
                Layer to = LayerOf(reference.Groups["path"].Value.Replace('.', '/') + "/");
                if (!Allowed[from].Contains(to))
                {
                    wrong.Add($"{relative} ({from}) uses {reference.Value.Trim()} ({to})");
                }
            }
        }

        Assert.True(wrong.Count == 0, "References against the layers:\n" + string.Join('\n', wrong));
    }

    [Theory]
    [InlineData("src/Tekerlek.Platform", "Tekerlek.Platform")]
    [InlineData("src/Tekerlek.Game", "Tekerlek.Game")]
    [InlineData("src/Tekerlek.Desktop", "Tekerlek.Desktop")]
    [InlineData("tests/Tekerlek.Platform.Tests", "Tekerlek.Platform.Tests")]
    [InlineData("tests/Tekerlek.Game.Tests", "Tekerlek.Game.Tests")]
    [InlineData("tests/Tekerlek.Desktop.Tests", "Tekerlek.Desktop.Tests")]
    [InlineData("tests/Tekerlek.TestSupport", "Tekerlek.TestSupport")]
    [InlineData("bench/Tekerlek.Benchmarks", "Tekerlek.Benchmarks")]
    public void Every_namespace_is_its_folder(string project, string rootNamespace)
    {
        List<string> wrong = [];
        foreach (string path in SourceTree.CSharpFiles(project))
        {
            Match declared = NamespaceDeclaration().Match(File.ReadAllText(path));
            if (!declared.Success)
            {
                continue; // A file of assembly attributes only.
            }

            string folder = Path.GetRelativePath(Path.Combine(SourceTree.Root, project), Path.GetDirectoryName(path)!);
            // A file in the project's own folder gives "." and must use the root namespace alone;
            // one in State under Tekerlek.Game.Tests must declare Tekerlek.Game.Tests.State.
            string expected = folder == "." ? rootNamespace : rootNamespace + "." + folder.Replace(Path.DirectorySeparatorChar, '.');
            if (declared.Groups["name"].Value != expected)
            {
                wrong.Add($"{Path.GetRelativePath(SourceTree.Root, path)}: {declared.Groups["name"].Value}, its folder says {expected}");
            }
        }

        Assert.True(wrong.Count == 0, "Namespaces that are not their folder:\n" + string.Join('\n', wrong));
    }

    /// <summary>
    /// Behaviours is the fallback: a folder not named here, such as Controls/, is judged as
    /// behaviour, and so is a file directly in the game's folder.
    /// </summary>
    private static Layer LayerOf(string relativePath) => relativePath switch
    {
        _ when relativePath.StartsWith("Texts/", StringComparison.Ordinal) => Layer.Texts,
        _ when relativePath.StartsWith("Content/Art/", StringComparison.Ordinal) => Layer.Art,
        _ when relativePath.StartsWith("Content/Rigs/", StringComparison.Ordinal) => Layer.Rigs,
        _ when relativePath.StartsWith("Scenes/", StringComparison.Ordinal) => Layer.Scenes,
        _ => Layer.Behaviours,
    };

    /// <summary>A using directive, or a name qualified in full, that reaches into the game.</summary>
    [GeneratedRegex(@"Tekerlek\.Game\.(?<path>[A-Z]\w*(\.[A-Z]\w*)*)")]
    private static partial Regex GameReference();

    /// <summary>
    /// Matches the file-scoped form, which ends in a semicolon. Multiline lets the anchor match at
    /// the start of any line, as using directives usually come first.
    /// </summary>
    [GeneratedRegex(@"^namespace\s+(?<name>[\w.]+)\s*;", RegexOptions.Multiline)]
    private static partial Regex NamespaceDeclaration();
}
