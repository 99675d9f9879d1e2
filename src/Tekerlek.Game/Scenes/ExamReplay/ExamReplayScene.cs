using Tekerlek.Game.Driving.Replays;
using Tekerlek.Game.Scenes.Exam;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Scenes.ExamReplay;

/// <summary>
/// A recorded exam run played again: the exam's course with the run's vehicle driving the run's commands
/// (<see cref="ExamReplays.Chosen"/>), under the replay's controls. Loaded from a grade page, the replays list
/// or the command line, so it is not in the menu; with no run chosen it shows the course with the car at rest.
/// </summary>
public sealed class ExamReplayScene : SteppedSceneDefinition
{
    public const string SceneName = "ExamReplay";

    public override string Name => SceneName;

    public override IEnumerable<float> BuildInSteps(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        return ExamScene.Build(scene, ExamReplays.Of(scene.Host).Chosen ?? new ExamRun(0));
    }
}
