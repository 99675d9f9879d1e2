/*
 * Gives IntroPanelFlag the saved integer Aktiflik as its key, inheriting everything else.
 */
using Tekerlek.Game.SavedData;

namespace Tekerlek.Game.State;

/// <summary>The third tutorial panel.</summary>
public sealed class intropanel01 : IntroPanelFlag
{
    protected override SavedInt Key => SavedKeys.Aktiflik;
}
