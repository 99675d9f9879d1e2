/*
 * Checks how saved values turn into the look of the player's car, without starting a game. Save
 * turns a row's short text into preferences, PlayerCarStyle reads them, and Describe writes the
 * resulting style back as one line to compare with the row. A second test watches the fitting
 * state, a number that has to change whenever a part is fitted or taken off or a neon light is
 * chosen.
 */
using System.Globalization;
using Tekerlek.Game.Career;
using Tekerlek.Game.Content.Art.Cars;
using Tekerlek.Game.Driving.Car;
using Tekerlek.Game.SavedData;
using Tekerlek.Platform.Storage;

namespace Tekerlek.Game.Tests.Driving.Car;

public sealed class PlayerCarStyleTests
{
    /// <summary>
    /// Saved keys ("key=value;…", a value in quotes is a text, else a whole number) against what the car
    /// looks like: "kind colour | plate | parts | neon | paint job".
    /// </summary>
    [Theory]
    [InlineData("", "Hatchback #C8102E | 34 TK 001 | - | - | -")]
    [InlineData("PlayerIndex=18", "Sports #1F5FBF | 34 TKR 34 | - | - | -")]
    [InlineData("PlayerIndex=7", "Taxi #F7C815 | 34 T 0042 | - | - | -")]
    [InlineData("PlayerIndex=99", "Hatchback #C8102E | 34 TK 001 | - | - | -")]
    [InlineData("PlayerIndex=-3", "Hatchback #C8102E | 34 TK 001 | - | - | -")]
    [InlineData("PlayerCarBodyColor=\"#1F5FBF\"", "Hatchback #1F5FBF | 34 TK 001 | - | - | -")]
    [InlineData("PlayerCarBodyColor=\"blue\"", "Hatchback #C8102E | 34 TK 001 | - | - | -")]
    [InlineData("PlayerIndex=8;PlayerCarBodyColor=\"#F4C51A\"", "Suv #F4C51A | 34 TKR 34 | - | - | -")]
    [InlineData("name3=\"06 ANK 42\"", "Hatchback #C8102E | 06 ANK 42 | - | - | -")]
    [InlineData("name3=\"\"", "Hatchback #C8102E |  | - | - | -")]
    [InlineData("PaintIndex=3", "Hatchback #C8102E | 34 TK 001 | - | - | Dama")]
    [InlineData("PaintIndex=0", "Hatchback #C8102E | 34 TK 001 | - | - | -")]
    [InlineData("PaintIndex=40", "Hatchback #C8102E | 34 TK 001 | - | - | -")]
    [InlineData("PartSpoiler=1;PartBullBar=1", "Hatchback #C8102E | 34 TK 001 | PartSpoiler,PartBullBar | - | -")]
    [InlineData("PartSpoiler=1;RemovedPartSpoiler=1;PartExhaust=1", "Hatchback #C8102E | 34 TK 001 | PartExhaust | - | -")]
    [InlineData("PartSpoiler=1;RemovedPartSpoiler=0", "Hatchback #C8102E | 34 TK 001 | PartSpoiler | - | -")]
    [InlineData("PartSpoiler=2;RemovedPartRoofRack=1", "Hatchback #C8102E | 34 TK 001 | - | - | -")]
    [InlineData("NeonRed=0;NeonGreen=1", "Hatchback #C8102E | 34 TK 001 | - | NeonGreen | -")]
    [InlineData("NeonOff=1", "Hatchback #C8102E | 34 TK 001 | - | - | -")]
    public void The_save_says_how_the_players_car_looks(string saved, string looks)
    {
        // The rows also pin the fallbacks: a vehicle index of 99 or -3 gives the first vehicle, a
        // colour that cannot be read leaves the vehicle's own paint, and a part saved as 2 does
        // not count as fitted. An empty plate, though, is kept as it is.
        CarStyle style = PlayerCarStyle.Read(new SavedValues(Save(saved)));

        Assert.Equal(looks, Describe(style));
        Assert.True(style.Glass.A < 1f, "the player's windows are see-through");
    }

    [Fact]
    public void The_fitting_state_moves_with_every_part_fitted_or_taken_off_and_every_neon_choice()
    {
        var save = new MemoryPreferences();
        var saved = new SavedValues(save);
        // Add returns false for a number already in the set, so each new state must differ from
        // all the earlier ones, not just from the last.
        var seen = new HashSet<int> { PlayerCarStyle.FittingState(saved) };

        foreach (CarPart part in CarPart.All)
        {
            save.SetInt(part.ObjectName, 1);
            Assert.True(seen.Add(PlayerCarStyle.FittingState(saved)), part.ObjectName + " fitted");
        }

        // The spoiler's own key stays at 1, so the state has to take the removal key into account
        // as well.
        save.SetInt(CarPart.Spoiler.RemovedKey, 1);
        Assert.True(seen.Add(PlayerCarStyle.FittingState(saved)), "spoiler taken off");
        foreach (NeonLight light in NeonLight.All)
        {
            save.SetInt(light.ObjectName, 1);
            Assert.True(seen.Add(PlayerCarStyle.FittingState(saved)), light.ObjectName + " chosen");
            // Put out again so that the next light is tried alone.
            save.SetInt(light.ObjectName, 0);
        }
    }

    private static MemoryPreferences Save(string saved)
    {
        var save = new MemoryPreferences();
        foreach (string entry in saved.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            // Split into at most two pieces, so a text may itself hold an equals sign.
            string[] pair = entry.Split('=', 2);
            if (pair[1].StartsWith('"'))
            {
                // An empty text in quotes is stored as an empty string, not left out, which is how
                // the row with the blank plate differs from one with no plate saved.
                save.SetString(pair[0], pair[1].Trim('"'));
            }
            else
            {
                save.SetInt(pair[0], int.Parse(pair[1], CultureInfo.InvariantCulture));
            }
        }

        return save;
    }

    private static string Describe(CarStyle style)
    {
        (byte r, byte g, byte b, _) = style.Paint.ToBytes();
        string colour = string.Create(CultureInfo.InvariantCulture, $"#{r:X2}{g:X2}{b:X2}");
        string parts = style.Parts.Count == 0 ? "-" : string.Join(",", style.Parts.Select(p => p.ObjectName));
        // Single throws when the livery is not the texture of exactly one known paint job, so a
        // wrong picture fails the test too.
        string job = style.Livery is null ? "-" : PaintJobPictures.All.Single(p => p.Texture == style.Livery).Name;
        return $"{style.Kind} {colour} | {style.Plate} | {parts} | {style.Neon?.ObjectName ?? "-"} | {job}";
    }
}
