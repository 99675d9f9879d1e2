using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Driving.Replays;

/// <summary>The button that watches the run just driven again: it chooses that run and loads the replay scene.</summary>
public sealed class ReplayLastRun : Behaviour
{
    public string replayScene = "";

    public void Play()
    {
        ExamReplays replays = ExamReplays.Of(Host);
        if (replays.LastRun is { } run)
        {
            replays.Chosen = run;
            replays.StartAt = 0;
            Host.Scenes.Load(replayScene);
        }
    }
}
