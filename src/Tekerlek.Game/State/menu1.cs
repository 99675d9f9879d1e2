namespace Tekerlek.Game.State;

/// <summary>The second tutorial panel.</summary>
public sealed class menu1 : IntroPanelFlag
{
    protected override string Key => "Menu3";
}
