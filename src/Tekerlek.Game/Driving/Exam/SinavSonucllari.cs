using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Driving.Exam;

/// <summary>The four pages of the exam's result panel. They start hidden; the course shows one and never hides it again.</summary>
public sealed class SinavSonucllari : Behaviour
{
    /// <summary>Shown when the lives run out.</summary>
    public SceneObject? yenidenDene;

    /// <summary>Beginner grade: the finish with 2 lives left.</summary>
    public SceneObject? baslangic;

    /// <summary>Novice grade: the finish with 1 life left.</summary>
    public SceneObject? acemi;

    /// <summary>Expert grade: the finish with all 3 lives left.</summary>
    public SceneObject? uzman;

    /// <summary>The grade page for the lives left at the finish; none for 0, fewer, or more than 3.</summary>
    public SceneObject? GradeFor(int lives) => lives switch
    {
        3 => uzman,
        2 => baslangic,
        1 => acemi,
        _ => null,
    };
}
