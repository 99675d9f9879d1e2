/*
 * Checks the table that gives the window library's key for a game key used as an index. One test
 * goes through the whole enum for gaps and duplicates. The other pins single keys, which catches a
 * run shifted by one place that still has no duplicates.
 */
using Raylib_cs;
using Tekerlek.Desktop.Window.Input;
using Tekerlek.Platform.Input;

namespace Tekerlek.Desktop.Tests.Window.Input;

public sealed class KeyMapTests
{
    [Fact]
    public void Every_key_of_the_game_has_its_own_window_key()
    {
        // None is not a key, so it is left out before the check that nothing maps to Null.
        Key[] keys = Enum.GetValues<Key>().Where(k => k != Key.None).ToArray();
        KeyboardKey[] mapped = keys.Select(k => KeyMap.WindowKeys[(int)k]).ToArray();

        Assert.DoesNotContain(KeyboardKey.Null, mapped);
        Assert.Equal(mapped.Length, mapped.Distinct().Count());
    }

    [Theory]
    [InlineData(Key.A, KeyboardKey.A)]
    [InlineData(Key.Z, KeyboardKey.Z)]
    [InlineData(Key.Digit0, KeyboardKey.Zero)]
    [InlineData(Key.Digit9, KeyboardKey.Nine)]
    [InlineData(Key.F1, KeyboardKey.F1)]
    [InlineData(Key.F12, KeyboardKey.F12)]
    [InlineData(Key.Escape, KeyboardKey.Escape)]
    [InlineData(Key.Left, KeyboardKey.Left)]
    public void The_ends_of_each_run_of_keys_line_up(Key key, KeyboardKey expected) =>
        Assert.Equal(expected, KeyMap.WindowKeys[(int)key]);
}
