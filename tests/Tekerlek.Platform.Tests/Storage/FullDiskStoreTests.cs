using Tekerlek.Platform.Tests.Support;

namespace Tekerlek.Platform.Tests.Storage;

/// <summary>A store on a small disk of its own that is, or becomes, full.</summary>
public sealed class FullDiskStoreTests : IDisposable
{
    private readonly TempFolder work = new();

    public void Dispose() => work.Dispose();

    [SmallDiskFact]
    public void With_a_mebibyte_free_a_run_of_twenty_thousand_saved_values_keeps_them_all()
    {
        string output = OnSmallDisk("2m", """
            dd if=/dev/zero of="$DISK/taken" bs=64k count=16 2> /dev/null
            "$DOTNET" exec "$HELPER" store-filler "$DISK/preferences.db" 20000
            """);

        Assert.Equal("kept=20000 failed=0\n", output);
    }

    [SmallDiskFact]
    public void Saving_stops_while_the_disk_is_full_and_resumes_for_good_when_room_comes_back()
    {
        string output = OnSmallDisk("2m", """
            "$DOTNET" exec "$HELPER" store-filler "$DISK/preferences.db" 4000 "$DISK/fill"
            """);

        // The frames of the full stretch failed, and what they changed was written once there was room again.
        Assert.Matches(@"^kept=4000 failed=([1-9][0-9]|100)\n$", output);
    }

    [SmallDiskFact]
    public void On_a_disk_with_no_byte_free_at_start_the_save_is_played_read_only_and_kept_as_it_was()
    {
        string output = OnSmallDisk("1m", """
            "$DOTNET" exec "$HELPER" store-reader "$DISK/preferences.db" Para 777 > /dev/null
            dd if=/dev/zero of="$DISK/fill" bs=4k 2> /dev/null
            "$DOTNET" exec "$HELPER" store-reader "$DISK/preferences.db" Para 5
            rm "$DISK/fill"
            "$DOTNET" exec "$HELPER" store-reader "$DISK/preferences.db" Para 6
            """);

        Assert.Equal(
            "Para=777\nreadonly=True\nsaid=The saved game cannot be written here: you play on from it, but changes cannot be kept.\n" +
            "Para=777\nreadonly=False\nsaid=\n",
            output);
    }

    /// <summary>Runs the shell commands with a memory disk of that size mounted at $DISK, seen by them alone.</summary>
    private string OnSmallDisk(string size, string commands)
    {
        string disk = work.File("disk");
        Directory.CreateDirectory(disk);
        File.WriteAllText(work.File("trial.sh"), $"""
            set -u
            DISK="$1"; DOTNET="$2"; HELPER="$3"
            mount -t tmpfs -o size={size} tmpfs "$DISK" || exit 90
            {commands}
            """);

        return StoreChild.RunToEnd(TestMachine.Unshare, ["-m", "sh", work.File("trial.sh"), disk, StoreChild.Dotnet, StoreChild.AssemblyPath]);
    }
}
