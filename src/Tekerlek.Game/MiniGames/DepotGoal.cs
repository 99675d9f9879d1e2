using System.Numerics;
using Tekerlek.Game.SavedData;
using Tekerlek.Game.Settings;
using Tekerlek.Game.State;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.MiniGames;

/// <summary>
/// What the player came to the depot for, and the goal line that follows it: find the note with the office
/// code (looked at, or stood before), type the code, take the delivery contract from the office, and carry it
/// to the delivery point in the yard, which pays the reward into the wallet once for the career. The line also
/// says how to look round: a click on a PC, nothing more with the on-screen controls.
/// </summary>
public sealed class DepotGoal : Behaviour
{
    /// <summary>Standing this close to the note (along the floor) reads it.</summary>
    public const float NoteReach = 4f;

    /// <summary>The note is read when the view rests on it from this near.</summary>
    public const float NoteSight = 14f;

    /// <summary>How close to the delivery point delivers, along the floor.</summary>
    public const float DropReach = 1.8f;

    public DoorController? door;
    public Transform? walker;

    /// <summary>Where the view comes from and looks along (the head camera).</summary>
    public Transform? head;

    /// <summary>The board the note with the code is pinned on; it has a collider, so the view can rest on it.</summary>
    public Collider? note;
    public PickUp? contract;

    /// <summary>The delivery point's marker, shown while the contract is carried.</summary>
    public SceneObject? dropPoint;
    public Text? goalText;
    public int reward = 300;

    private bool lookByTouch;

    public DepotGoalStep Step { get; private set; }

    protected override void BeforeFirstFrame()
    {
        if (SavedValues.Of(Host).Get(SavedKeys.DepotContractDelivered) == 1)
        {
            Step = DepotGoalStep.Done;
            contract?.Object.SetActive(false);
        }

        lookByTouch = TouchControlsSetting.Shown(SavedValues.Of(Host), Input);
        Show();
    }

    protected override void EveryFrame()
    {
        DepotGoalStep next = Next();
        bool touch = TouchControlsSetting.Shown(SavedValues.Of(Host), Input);
        if (next == Step && touch == lookByTouch)
        {
            return;
        }

        if (next == DepotGoalStep.Done)
        {
            Pay();
        }

        (Step, lookByTouch) = (next, touch);
        Show();
    }

    private DepotGoalStep Next() => Step switch
    {
        DepotGoalStep.FindNote when door is { lockedByPassword: false } => DepotGoalStep.TakeContract,
        DepotGoalStep.FindNote when NoteRead() => DepotGoalStep.EnterCode,
        DepotGoalStep.EnterCode when door is { lockedByPassword: false } => DepotGoalStep.TakeContract,
        DepotGoalStep.TakeContract when contract is { IsTaken: true } => DepotGoalStep.Deliver,
        DepotGoalStep.Deliver when dropPoint is not null && FlatDistance(dropPoint.Transform.Position) <= DropReach => DepotGoalStep.Done,
        _ => Step,
    };

    private bool NoteRead()
    {
        if (note is null)
        {
            return false;
        }

        if (FlatDistance(note.Transform.Position) <= NoteReach)
        {
            return true;
        }

        return head is not null
            && PhysicsWorld.Of(Host).Raycast(head.Position, head.Forward, out RaycastHit hit, NoteSight)
            && hit.Collider == note;
    }

    private float FlatDistance(Vector3 to)
    {
        Vector3 from = walker?.Position ?? Transform.Position;
        return Vector2.Distance(new Vector2(from.X, from.Z), new Vector2(to.X, to.Z));
    }

    private void Pay()
    {
        Wallet.Of(Host).Money.Add(reward);
        SavedValues.Of(Host).Set(SavedKeys.DepotContractDelivered, 1);
        Log.Info("Depot contract delivered");
    }

    private void Show()
    {
        dropPoint?.SetActive(Step == DepotGoalStep.Deliver);
        if (goalText is null)
        {
            return;
        }

        string goal = Step == DepotGoalStep.Done
            ? GameText.Format("Depot.GoalDone", reward)
            : GameText.Get("Depot.Goal" + Step.ToString());
        goalText.Content = GameText.Format("Depot.GoalLine", goal, GameText.Get(lookByTouch ? "Depot.KeysTouch" : "Depot.KeysMouse"));
    }
}
