namespace Tekerlek.Platform.Math;

/// <summary>Draws from the game's random source (<see cref="Scenes.Host.Random"/>) the way the behaviours ask for them.</summary>
public static class RandomRange
{
    // 2^24 + 1 evenly spaced fractions from 0 to 1, both ends included, each exact in a float.
    private const int Steps = 1 << 24;

    /// <summary>A float from <paramref name="min"/> to <paramref name="max"/> with both ends possible (−2 to 2.1 may give 2.1 itself).</summary>
    public static float Range(this Random random, float min, float max)
    {
        ArgumentNullException.ThrowIfNull(random);
        float t = random.Next(Steps + 1) / (float)Steps;

        // Weighted this way, t = 0 gives min exactly and t = 1 gives max exactly.
        return (min * (1f - t)) + (max * t);
    }
}
