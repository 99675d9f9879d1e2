using Tekerlek.Game.SavedData;

namespace Tekerlek.Game.State;

/// <summary>The second tutorial panel.</summary>
public sealed class menu1 : IntroPanelFlag
{
    protected override SavedInt Key => SavedKeys.Menu3;
}
