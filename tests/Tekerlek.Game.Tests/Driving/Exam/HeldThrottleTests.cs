/*
 * Holds full throttle for a minute in the city and in the exam, straight or with one steering key
 * down, and checks that no grade page appears and nothing is paid. Keys stay down for the whole
 * run, so the loop only advances frames.
 */
using Tekerlek.Game.Content.Rigs.Exam;
using Tekerlek.Game.Driving.Exam;
using Tekerlek.Game.Driving;
using Tekerlek.Game.SavedData;
using Tekerlek.Game.Scenes;
using Tekerlek.Game.State;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Storage;

namespace Tekerlek.Game.Tests.Driving.Exam;

/// <summary>A player who only holds the throttle, straight or steering, for a minute never gets a grade, nor any pay for one.</summary>
public sealed class HeldThrottleTests
{
    private static readonly string[] GradePages = [ExamResultPanel.ExpertPageName, ExamResultPanel.BeginnerPageName, ExamResultPanel.NovicePageName];

    [Theory]
    [InlineData("City", null)]
    [InlineData("City", Key.A)]
    [InlineData("City", Key.D)]
    [InlineData("Exam", null)]
    [InlineData("Exam", Key.A)]
    [InlineData("Exam", Key.D)]
    public void A_minute_of_full_throttle_from_the_start_shows_no_grade_page_and_pays_nothing(string scene, Key? steer)
    {
        var prefs = new MemoryPreferences();
        using HeadlessGame game = HeadlessGame.Start(scene, prefs, frameSeconds: 0.02f);
        game.RunFor(0.5);
        // This key closes the exam's briefing, which would otherwise hold the car still.
        game.Key(Key.Enter);
        int money = GameAssets.Of(game.Host).Money.MevcutPara();

        game.Key(Key.W, KeyAction.Down);
        if (steer is { } key)
        {
            game.Key(key, KeyAction.Down);
        }

        // 3000 frames of 0.02 s make 60 s.
        for (int frame = 0; frame < 3000; frame++)
        {
            game.RunFrames(1);
            // Looked at after every frame, so a page shown only briefly is caught too.
            Assert.DoesNotContain(GradePages, page => game.IsShown(page));
        }

        Assert.Equal(money, GameAssets.Of(game.Host).Money.MevcutPara());
        // The store began empty, so a missing key shows that no coins were ever saved.
        Assert.False(prefs.HasKey("Coins"));
        Assert.False(prefs.HasKey(SavedKeys.ExamBestGrade.Name));
    }
}
