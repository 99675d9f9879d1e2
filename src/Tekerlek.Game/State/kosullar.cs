using Tekerlek.Game.SavedData;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.State;

#pragma warning disable CS8981 // The first tutorial panel's flag, named in lower case.

/// <summary>The first tutorial panel; while it shows, the content it stands in for is hidden.</summary>
public sealed class kosullar : IntroPanelFlag
{
    /// <summary>The content shown instead of the tutorial once it is dismissed.</summary>
    public SceneObject? biggame;

    protected override SavedInt Key => SavedKeys.Mobilkosullar5;

    protected override SceneObject? Content => biggame;
}
