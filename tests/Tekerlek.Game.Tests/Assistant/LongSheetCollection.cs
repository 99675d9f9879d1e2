namespace Tekerlek.Game.Tests.Assistant;

/// <summary>
/// The megabyte-sheet tests run after the others, alone: they time frames and count the bytes every thread
/// allocates, which tests running beside them would disturb.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class LongSheetCollection
{
    public const string Name = "Long sheets";
}
