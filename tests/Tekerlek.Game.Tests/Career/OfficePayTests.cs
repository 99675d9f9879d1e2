using Tekerlek.Game.Career;
using Tekerlek.Game.Scenes.Office;

namespace Tekerlek.Game.Tests.Career;

public sealed class OfficePayTests
{
    [Fact]
    public void Every_job_pays_by_its_length_so_no_worker_earns_more_a_minute_than_another()
    {
        var rates = OfficeScene.Workers.Select(w => (w.Id, PerMinute: OfficePay.For(w.Minutes) / w.Minutes)).ToList();

        Assert.All(rates, r => Assert.Equal(OfficePay.DollarsPerMinute, r.PerMinute, 3));
        Assert.Equal(1500, OfficePay.For(500f));
    }

    /// <summary>
    /// The best an office loop pays: every worker sent again the moment they are back, for ten minutes of play
    /// (the long job counted by the minutes that pass, as if it could be collected the same way).
    /// </summary>
    [Fact]
    public void Sending_every_worker_again_and_again_for_ten_minutes_earns_less_than_the_cheapest_part()
    {
        const float Minutes = 10f;
        float best = OfficeScene.Workers.Sum(w => MathF.Floor(Minutes / MathF.Min(w.Minutes, Minutes)) * OfficePay.For(MathF.Min(w.Minutes, Minutes)));

        Assert.True(best <= 3 * OfficePay.DollarsPerMinute * Minutes, $"ten minutes of the office pay ${best}");
        Assert.True(best < 300, $"ten minutes of the office pay ${best}, the price of a part");
    }
}
