namespace Tekerlek.Platform.Physics;

/// <summary>How a push given to a body is applied.</summary>
public enum ForceMode
{
    /// <summary>A force in newtons, acting over one physics step; heavier bodies respond less.</summary>
    Force,

    /// <summary>An acceleration acting over one physics step, whatever the mass.</summary>
    Acceleration,

    /// <summary>A sudden push in newton-seconds; heavier bodies respond less.</summary>
    Impulse,

    /// <summary>A sudden change of velocity, whatever the mass.</summary>
    VelocityChange,
}
