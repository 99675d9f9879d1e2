/*
 * Checks the order in which DataFolder.Resolve picks a folder: the option given, then
 * XDG_DATA_HOME, then the local application data folder. The variable belongs to the whole
 * process, so its value is saved when the test object is made and put back in Dispose; xUnit makes
 * a new object for each test case.
 */
using Tekerlek.Platform.Storage;

namespace Tekerlek.Platform.Tests.Storage;

public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder folder = new();
    /// <summary>
    /// Null when the variable is not set, and setting it back to null removes it again.
    /// </summary>
    private readonly string? savedXdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");

    public void Dispose()
    {
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", savedXdg);
        folder.Dispose();
    }

    [Fact]
    public void The_command_line_folder_wins_and_is_created()
    {
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", folder.File("xdg"));
        // Neither level exists yet, so the parent folder has to be created too.
        string wanted = folder.File("given/deeper");

        string resolved = DataFolder.Resolve(wanted);

        Assert.Equal(wanted, resolved);
        Assert.True(Directory.Exists(wanted));
    }

    [Fact]
    public void Without_an_option_the_data_home_is_used()
    {
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", folder.File("xdg"));

        string resolved = DataFolder.Resolve(null);

        Assert.Equal(folder.File("xdg/tekerlek"), resolved);
        Assert.True(Directory.Exists(resolved));
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    public void A_folder_given_without_a_name_is_refused_not_taken_for_the_default(string option)
    {
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", folder.File("xdg"));

        Assert.Throws<ArgumentException>(() => DataFolder.Resolve(option));
        // The refusal must come before any folder is created, the default one included.
        Assert.False(Directory.Exists(folder.File("xdg")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("relative/data")]
    public void An_empty_or_relative_data_home_falls_back_to_the_application_data_folder(string xdg)
    {
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", xdg);

        string resolved = DataFolder.Resolve(null);

        string expected = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "tekerlek");
        Assert.Equal(expected, resolved);
    }
}
