using Tekerlek.Game.CameraInput;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Driving.Replays;

/// <summary>
/// The replay's controls: the pause button and Space, the speed buttons and Up and Down (¼×, ½×, 1×, 2×, 4×),
/// the timeline, which follows the run and jumps where it is dragged, Left and Right for 5 s back and on, and
/// the fly-by camera (V or its button), which takes the picture from the chase cameras until pressed again.
/// The time shown is made only when its tenth of a second changes, from texts made once for the run.
/// </summary>
public sealed class ReplayControls : Behaviour
{
    public const Key PauseKey = Key.Space;
    public const Key FlyByKey = Key.V;
    private const int JumpSteps = 250;

    private static readonly float[] Speeds = [0.25f, 0.5f, 1f, 2f, 4f];
    private static readonly string[] SpeedTexts = ["¼×", "½×", "1×", "2×", "4×"];

    public ExamRunPlayer? player;
    public Slider? timeline;
    public Text? timeLabel;
    public Text? speedLabel;
    public Text? pauseLabel;

    /// <summary>The chase camera the fly-by takes the picture from.</summary>
    public Camera? chaseCamera;
    public FlyByCamera? flyBy;

    /// <summary>Shown once the run has been played to its end.</summary>
    public SceneObject? endNote;

    private string[] times = [];
    private int speed = 2;
    private int shownTenths = -1;
    private bool? shownPaused;

    public bool IsFlyBy => flyBy?.Object.ActiveSelf == true;

    public void TogglePause()
    {
        player?.TogglePause();
        ShowPause();
    }

    public void Slower() => SetSpeed(speed - 1);

    public void Faster() => SetSpeed(speed + 1);

    /// <summary>The timeline was dragged: the run goes to that step.</summary>
    public void TimelineMoved(float step) => player?.Seek((int)step);

    public void ToggleFlyBy()
    {
        if (flyBy is null || chaseCamera is null)
        {
            return;
        }

        bool on = !IsFlyBy;
        flyBy.Object.SetActive(on);
        chaseCamera.IsEnabled = !on;
    }

    protected override void BeforeFirstFrame()
    {
        int steps = player?.StepCount ?? 0;
        int total = Tenths(steps);
        string end = Clock(total);
        times = new string[total + 1];
        for (int i = 0; i <= total; i++)
        {
            times[i] = Clock(i) + " / " + end;
        }

        if (timeline is not null)
        {
            timeline.MaxValue = System.Math.Max(1, steps);
        }

        SetSpeed(speed);
    }

    protected override void EveryFrame()
    {
        if (player is null)
        {
            return;
        }

        ReadKeys();
        timeline?.SetValueWithoutNotify(player.Step);
        int tenths = System.Math.Min(Tenths(player.Step), times.Length - 1);
        if (timeLabel is not null && tenths != shownTenths)
        {
            shownTenths = tenths;
            timeLabel.Content = times[tenths];
        }

        if (shownPaused != player.IsPaused)
        {
            ShowPause();
        }

        if (endNote is not null && endNote.ActiveSelf != player.IsOver)
        {
            endNote.SetActive(player.IsOver);
        }
    }

    private void ReadKeys()
    {
        if (Input.GetKeyDown(PauseKey))
        {
            TogglePause();
        }

        if (Input.GetKeyDown(Key.Up))
        {
            Faster();
        }

        if (Input.GetKeyDown(Key.Down))
        {
            Slower();
        }

        if (Input.GetKeyDown(Key.Left))
        {
            player!.Seek(player.Step - JumpSteps);
        }

        if (Input.GetKeyDown(Key.Right))
        {
            player!.Seek(player.Step + JumpSteps);
        }

        if (Input.GetKeyDown(FlyByKey))
        {
            ToggleFlyBy();
        }
    }

    private void SetSpeed(int index)
    {
        speed = System.Math.Clamp(index, 0, Speeds.Length - 1);
        player?.Speed = Speeds[speed];
        speedLabel?.Content = SpeedTexts[speed];
    }

    private void ShowPause()
    {
        shownPaused = player?.IsPaused;
        pauseLabel?.Content = GameText.Get(player?.IsPaused == true ? "Replays.Resume" : "Replays.Pause");
    }

    private static int Tenths(int steps) => steps / 5;

    private static string Clock(int tenths) =>
        (tenths / 600).ToString(System.Globalization.CultureInfo.InvariantCulture) + ":" + (tenths / 10 % 60).ToString("00", System.Globalization.CultureInfo.InvariantCulture) + "." + (tenths % 10).ToString(System.Globalization.CultureInfo.InvariantCulture);
}
