using System.Numerics;

namespace Tekerlek.Game.Content.Art.Town;

/// <summary>
/// The measurements of a town laid out as a square grid of blocks with two-lane roads between and around
/// them; traffic keeps to the right. x runs east, z north; the grid is centred on the origin.
/// </summary>
public sealed class TownGrid(int blocksPerSide)
{
    /// <summary>From one road's centre line to the next.</summary>
    public const float Pitch = 46f;

    public const float RoadWidth = 8f;

    /// <summary>From a road's centre line to the middle of either lane.</summary>
    public const float LaneOffset = 2f;

    public const float PavementWidth = 3f;

    /// <summary>A block's half width out to the kerb, pavement included.</summary>
    public const float BlockHalf = (Pitch - RoadWidth) / 2f;

    /// <summary>The half width of the ground a block builds on, inside its pavement.</summary>
    public const float LotHalf = BlockHalf - PavementWidth;

    public int BlocksPerSide { get; } = blocksPerSide;

    /// <summary>The centre line of the outermost road, from the middle of the town.</summary>
    public float Edge => BlocksPerSide * Pitch / 2f;

    /// <summary>The centre of block (column, row), both from 0 at the south-west.</summary>
    public Vector3 BlockCentre(int column, int row) =>
        new((column - ((BlocksPerSide - 1) / 2f)) * Pitch, 0f, (row - ((BlocksPerSide - 1) / 2f)) * Pitch);

    /// <summary>The centre line of road i (0 at the west or south edge, <see cref="BlocksPerSide"/> at the other).</summary>
    public float RoadLine(int i) => (i * Pitch) - Edge;
}
