/*
 * Pins the hash of a text and the address and cache keys that an assistant derives from it. The
 * constructor builds Url from the base address, document and tab, and the number in DataKey and
 * TimestampKey is the hash of that Url. A change to either the hash or the address format
 * therefore moves the keys. The tests only read these properties and ask no question.
 */
using Tekerlek.Game.Assistant;
using SheetAssistant = Tekerlek.Game.Assistant.Assistant;

namespace Tekerlek.Game.Tests.Assistant;

public sealed class SheetHashTests
{
    [Theory]
    [InlineData("abc", 1099313834)]
    [InlineData("", 371857150)]
    public void Known_texts_give_known_hashes(string text, int expected) =>
        Assert.Equal(expected, SheetHash.Of(text));

    /// <summary>
    /// Hashing stops at the first zero character, so "cd" after it has no effect.
    /// </summary>
    [Fact]
    public void A_zero_character_ends_the_text() =>
        Assert.Equal(SheetHash.Of("ab"), SheetHash.Of("ab\0cd"));

    [Fact]
    public void Each_character_position_counts() =>
        Assert.NotEqual(SheetHash.Of("ab"), SheetHash.Of("ba"));

    [Fact]
    public void The_cache_keys_carry_the_address_hash_as_signed_decimal_text()
    {
        using var rig = new AssistantRig();

        // The base address ends in a slash here and has none in the tests below; both give a
        // single slash before "spreadsheets".
        var assistant = new SheetAssistant(rig.Host, "https://sheets.example.com/", "doc", "0", null);

        Assert.Equal("https://sheets.example.com/spreadsheets/d/doc/export?format=csv&gid=0", assistant.Url);

        // The hash of that address, worked out by hand from the two interleaved multiply-by-33 sums: a cache
        // saved by an earlier version is found only while it stays the same.
        Assert.Equal("Assistant.Data.-1793575317", assistant.DataKey);
        // Both keys carry the same number, which ties the timestamp to its data.
        Assert.Equal("Assistant.Timestamp.-1793575317", assistant.TimestampKey);
    }

    [Fact]
    public void A_negative_hash_keeps_its_minus_sign_in_the_keys()
    {
        using var rig = new AssistantRig();
        // Tries t0, t1 and so on until an address hashes below zero; First throws if none of the
        // 200 does.
        string tableId = Enumerable.Range(0, 200).Select(i => "t" + i).First(id =>
            SheetHash.Of(new SheetAssistant(rig.Host, "https://h", id, "0", null).Url) < 0);

        var assistant = new SheetAssistant(rig.Host, "https://h", tableId, "0", null);

        Assert.Matches(@"^Assistant\.Data\.-\d+$", assistant.DataKey);
    }

    [Fact]
    public void Another_tab_or_document_gives_other_keys()
    {
        using var rig = new AssistantRig();
        string[] keys =
        [
            new SheetAssistant(rig.Host, "https://h", "doc", "0", null).DataKey,
            new SheetAssistant(rig.Host, "https://h", "doc", "1", null).DataKey,
            new SheetAssistant(rig.Host, "https://h", "other", "0", null).DataKey,
        ];

        // Changing only the tab or only the document must already change the key, or two sheets
        // would share one cache entry.
        Assert.Equal(3, keys.Distinct().Count());
    }

    [Fact]
    public void Identifiers_cannot_reach_outside_their_place_in_the_address()
    {
        using var rig = new AssistantRig();

        // Reserved characters are percent-encoded, so "0&gid=9" stays one gid value,
        // "0%26gid%3D9", and the slashes in the document name open no new path segment.
        var assistant = new SheetAssistant(rig.Host, "https://h", "../../evil?x=1#", "0&gid=9", null);

        Assert.Equal("https://h/spreadsheets/d/..%2F..%2Fevil%3Fx%3D1%23/export?format=csv&gid=0%26gid%3D9", assistant.Url);
    }
}
