namespace Tekerlek.Desktop.Running;

/// <summary>An unexpected error a run can be told to raise after its first frame, so the crash report can be tried.</summary>
public enum ForcedError
{
    None,

    /// <summary>Thrown on the frame loop, as a fault of the host or the window would be.</summary>
    Frame,

    /// <summary>Thrown on a worker thread of its own, as a fault in background work would be.</summary>
    Thread,
}
