using Tekerlek.Platform.Scenes;

#pragma warning disable CS8981 // The level bar's test control, named in lower case.

namespace Tekerlek.Game.Career;

/// <summary>A test control that feeds the level bar a tenth.</summary>
public sealed class levelbuton : Behaviour
{
    public levelbox? progressBox;

    public void TestClick() => progressBox?.UpdateProgress(0.1f, 0.1f);
}
