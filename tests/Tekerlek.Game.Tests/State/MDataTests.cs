/*
 * Pins how MData keeps a truth value as a number: false is stored as 1, true as 2, and only 2
 * loads as true.
 */
using Tekerlek.Game.State;
using Tekerlek.Platform.Storage;

namespace Tekerlek.Game.Tests.State;

public sealed class MDataTests
{
    [Theory]
    [InlineData(null, false, 0)]
    [InlineData(0, false, 0)]
    [InlineData(1, false, 1)]
    [InlineData(2, true, 2)]
    [InlineData(3, false, 3)]
    [InlineData(-1, false, -1)]
    public void Only_a_stored_two_reads_as_true(int? stored, bool load, int loadInt)
    {
        var store = new MemoryPreferences();
        // A null row leaves the key unset, so it covers the missing key, which reads as false and
        // 0.
        if (stored is { } value)
        {
            store.SetInt("flag", value);
        }

        Assert.Equal(load, MData.Load(store, "flag"));
        Assert.Equal(loadInt, MData.LoadInt(store, "flag"));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_saved_truth_value_is_stored_as_one_or_two(bool saved, int stored)
    {
        var store = new MemoryPreferences();

        MData.Save(store, "flag", saved);

        // A round trip alone would still pass if both codes were swapped, so the stored number is
        // checked too.
        Assert.Equal(stored, MData.LoadInt(store, "flag"));
        Assert.Equal(saved, MData.Load(store, "flag"));
    }
}
