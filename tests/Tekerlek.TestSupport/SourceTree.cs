namespace Tekerlek.TestSupport;

/// <summary>The repository's source files, found from the test's own folder, for tests that read the code itself.</summary>
public static class SourceTree
{
    /// <summary>The folder that holds the solution file.</summary>
    public static string Root { get; } = FindRoot();

    /// <summary>Every C# file under <paramref name="projectFolder"/> (relative to the root), build output left out.</summary>
    public static IEnumerable<string> CSharpFiles(string projectFolder)
    {
        string folder = Path.Combine(Root, projectFolder);
        return Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
            .Where(path => !IsBuildOutput(Path.GetRelativePath(folder, path)))
            .Order(StringComparer.Ordinal);
    }

    private static bool IsBuildOutput(string relativePath)
    {
        string first = relativePath.Split(Path.DirectorySeparatorChar)[0];
        return first is "bin" or "obj";
    }

    private static string FindRoot()
    {
        for (DirectoryInfo? folder = new(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Tekerlek.slnx")))
            {
                return folder.FullName;
            }
        }

        throw new InvalidOperationException("The tests run outside the repository: no Tekerlek.slnx above " + AppContext.BaseDirectory);
    }
}
