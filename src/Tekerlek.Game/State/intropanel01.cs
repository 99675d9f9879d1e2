namespace Tekerlek.Game.State;

/// <summary>The third tutorial panel.</summary>
public sealed class intropanel01 : IntroPanelFlag
{
    protected override string Key => "aktiflik";
}
