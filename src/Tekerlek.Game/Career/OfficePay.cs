namespace Tekerlek.Game.Career;

/// <summary>
/// What an office job pays: the same few dollars for every real minute it lasts, and a coin for every whole
/// ten minutes, so a short job pays little and sending the quickest worker again and again earns no more a
/// minute than leaving the long job to run.
/// </summary>
public static class OfficePay
{
    public const int DollarsPerMinute = 3;

    /// <summary>The real minutes a job lasts for each coin it pays.</summary>
    public const int MinutesPerCoin = 10;

    /// <summary>The pay of a job of <paramref name="minutes"/> real minutes, to the nearest dollar and at least one.</summary>
    public static int For(float minutes) => Math.Max(1, (int)MathF.Round(minutes * DollarsPerMinute, MidpointRounding.AwayFromZero));

    /// <summary>The coins a job of <paramref name="minutes"/> real minutes pays: one for each whole <see cref="MinutesPerCoin"/>.</summary>
    public static int CoinsFor(float minutes) => Math.Max(0, (int)MathF.Floor(minutes / MinutesPerCoin));
}
