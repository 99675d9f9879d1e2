using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Input;

namespace Tekerlek.Game.Tests;

/// <summary>The development view (F3), where the buttons that hand out money, coins and experience are.</summary>
internal static class DevelopmentView
{
    /// <summary>Taps F3 and runs the frame that shows the development view's objects.</summary>
    public static void ShowDevelopmentView(this HeadlessHost game)
    {
        ArgumentNullException.ThrowIfNull(game);
        game.Key(Key.F3);
        game.RunFrames(1);
    }
}
