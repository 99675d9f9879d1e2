using Tekerlek.Game.SavedData;
using Tekerlek.Platform.Logging;
using Tekerlek.Platform.Storage;

namespace Tekerlek.Game.Tests.SavedData;

public sealed class SavedValuesTests
{
    [Theory]
    [InlineData(2, 2)]
    [InlineData(0, 0)]
    [InlineData(-3, 0)]
    [InlineData(99, 0)]
    public void A_number_out_of_its_range_reads_as_the_default(int stored, int read)
    {
        var store = new MemoryPreferences();
        store.SetInt(SavedKeys.PlayerIndex.Name, stored);

        Assert.Equal(read, new SavedValues(store).Get(SavedKeys.PlayerIndex));
    }

    [Fact]
    public void An_odd_value_is_logged_once_however_often_it_is_read_and_again_after_a_good_one_was_written()
    {
        var store = new MemoryPreferences();
        using var log = new Log(echoToConsole: false);
        var saved = new SavedValues(store, log);
        store.SetFloat(SavedKeys.MasterVolume.Name, float.NaN);

        for (int frame = 0; frame < 5; frame++)
        {
            Assert.Equal(1f, saved.Get(SavedKeys.MasterVolume));
        }

        saved.Set(SavedKeys.MasterVolume, 0.5f);
        Assert.Equal(0.5f, saved.Get(SavedKeys.MasterVolume));
        store.SetFloat(SavedKeys.MasterVolume.Name, 7f);
        Assert.Equal(1f, saved.Get(SavedKeys.MasterVolume));

        Assert.Equal(2, log.RecentLines().Count(line => line.Contains("MasterVolume", StringComparison.Ordinal)));
    }

    [Fact]
    public void Writes_are_clamped_into_the_range_and_a_text_the_key_may_not_hold_is_refused()
    {
        var store = new MemoryPreferences();
        var saved = new SavedValues(store);
        var heard = new List<SavedKey>();
        saved.Changed += heard.Add;

        saved.Set(SavedKeys.MasterVolume, 3f);
        saved.Set(SavedKeys.WorkerHour.Of("isci3131"), 31);

        Assert.Equal(1f, store.GetFloat("MasterVolume"));
        Assert.Equal(23, store.GetInt("isci3131saat"));
        Assert.Throws<ArgumentException>(() => saved.Set(SavedKeys.GameLanguage, "de"));
        Assert.False(store.HasKey("GameLanguage"));
        Assert.Equal(["MasterVolume", "isci3131saat"], heard.Select(k => k.Name));
    }

    [Theory]
    [InlineData("isciKurye_paid", "{worker}_paid")]
    [InlineData("isci3131gun", "{worker}gun")]
    [InlineData("Xpos12c", "Xpos{object}{slot}")]
    [InlineData("Assistant.Timestamp.-42", "Assistant.Timestamp.{hash}")]
    [InlineData("Controls.Handbrake.2", "Controls.Handbrake.2")]
    [InlineData("PartSpoiler", "PartSpoiler")]
    [InlineData("Xpos12d", null)]
    [InlineData("Assistant.Data.abc", null)]
    [InlineData("_paid", null)]
    [InlineData("Coins ", null)]
    public void A_key_is_found_by_its_exact_text_or_by_the_form_of_its_family(string key, string? declaration)
    {
        Assert.Equal(declaration, SavedKeys.Find(key)?.Name);
    }
}
